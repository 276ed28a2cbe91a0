namespace Velmora.Game;

/// <summary>The texts of <see cref="GameTipText"/>.</summary>
public static class GameTipTexts
{
    public static readonly TextTable<GameTipText> Table = [];
}
