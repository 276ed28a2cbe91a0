namespace Velmora.Game;

/// <summary>The texts of <see cref="PlayerLevelEffectText"/>.</summary>
public static class PlayerLevelEffectTexts
{
    public static readonly TextTable<PlayerLevelEffectText> Table = [];
}
