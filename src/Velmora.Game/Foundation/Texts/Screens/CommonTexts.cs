namespace Velmora.Game;

/// <summary>The texts of <see cref="CommonText"/>.</summary>
public static class CommonTexts
{
    public static readonly TextTable<CommonText> Table = [];
}
