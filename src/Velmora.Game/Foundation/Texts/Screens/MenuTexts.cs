namespace Velmora.Game;

/// <summary>The texts of <see cref="MenuText"/>.</summary>
public static class MenuTexts
{
    public static readonly TextTable<MenuText> Table = [];
}
