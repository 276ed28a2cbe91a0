namespace Velmora.Game;

/// <summary>The texts of <see cref="TipText"/>.</summary>
public static class TipTexts
{
    public static readonly TextTable<TipText> Table = [];
}
