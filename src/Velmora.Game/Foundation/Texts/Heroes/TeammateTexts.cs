namespace Velmora.Game;

/// <summary>The texts of <see cref="TeammateText"/>.</summary>
public static class TeammateTexts
{
    public static readonly TextTable<TeammateText> Table = [];
}
