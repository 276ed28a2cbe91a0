namespace Velmora.Game;

/// <summary>The texts of <see cref="ScrollText"/>.</summary>
public static class ScrollTexts
{
    public static readonly TextTable<ScrollText> Table = [];
}
