namespace Velmora.Game;

/// <summary>Makes training likelier to succeed, and worth more.</summary>
public sealed class TrainingDummy()
    : BuildingBase(BuildingType.TrainingDummy, BuildingText.TrainingDummy, Drawings.TrainingDummy, 200, 500, 800, 1200, 1800)
{
    public override (BuildingType Type, int Level)? Requirement => (BuildingType.Blacksmith, 2);
}
