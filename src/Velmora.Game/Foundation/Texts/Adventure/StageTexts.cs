namespace Velmora.Game;

/// <summary>The texts of <see cref="StageText"/>.</summary>
public static class StageTexts
{
    public static readonly TextTable<StageText> Table = [];
}
