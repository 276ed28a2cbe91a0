namespace Velmora.Game;

/// <summary>The texts of <see cref="BuildingText"/>.</summary>
public static class BuildingTexts
{
    public static readonly TextTable<BuildingText> Table = [];
}
