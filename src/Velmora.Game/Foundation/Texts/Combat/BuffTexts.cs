namespace Velmora.Game;

/// <summary>The texts of <see cref="BuffText"/>.</summary>
public static class BuffTexts
{
    public static readonly TextTable<BuffText> Table = [];
}
