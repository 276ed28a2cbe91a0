namespace Velmora.Game;

/// <summary>The texts of <see cref="TowerText"/>.</summary>
public static class TowerTexts
{
    public static readonly TextTable<TowerText> Table = [];
}
