namespace Velmora.Game;

/// <summary>Makes the campfires of a run heal more.</summary>
public sealed class Bonfire()
    : BuildingBase(BuildingType.Bonfire, BuildingText.Bonfire, Drawings.Bonfire, 50, 200, 500, 1000, 1200, 1500);
