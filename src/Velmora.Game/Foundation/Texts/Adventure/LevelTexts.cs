namespace Velmora.Game;

/// <summary>The texts of <see cref="LevelText"/>.</summary>
public static class LevelTexts
{
    public static readonly TextTable<LevelText> Table = [];
}
