namespace Velmora.Game;

/// <summary>A tower stage: the size of its map, and the slots that are spread over it.</summary>
public sealed class TowerStageStorage : Node
{
    /// <summary>The name that it is loaded by.</summary>
    public required string StageID { get; init; }

    public StageText StageName { get; init; }

    /// <summary>The number shown as the floor.</summary>
    public int Level { get; init; }

    /// <summary>The map's columns.</summary>
    public int AreaMaxSlot { get; init; }

    /// <summary>The map's rows.</summary>
    public int AreaNum { get; init; }

    /// <summary>How many points the bottom row has.</summary>
    public CountRange StartPathRange { get; init; }

    public SlotModel[] FixSlots { get; init; } = [];

    /// <summary>Each point that no fixed slot took gets one of these.</summary>
    public SlotModel[] RandomSlots { get; init; } = [];
}
