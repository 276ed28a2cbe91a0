namespace Velmora.Game;

/// <summary>A slot of a tower stage, and the rules by which the map's points get it.</summary>
public sealed record SlotModel
{
    /// <summary>A label for whoever reads the data.</summary>
    public string DevelopName { get; init; } = "";

    /// <summary>Fixed slots are placed in this order, lowest first.</summary>
    public int Rank { get; init; }

    public string StageContainerName { get; init; } = "";

    public string SlotName { get; init; } = "";

    public SlotType Slottype { get; init; }

    public bool NeedStar { get; init; }

    /// <summary>The rows that a fixed slot may be placed in.</summary>
    public int[] DisplayRows { get; init; } = [];

    /// <summary>How many points a fixed slot takes.</summary>
    public CountRange ShowNum { get; init; }

    /// <summary>A fixed slot may take two points of which one leads to the other.</summary>
    public bool ShowInSamePath { get; init; }

    public TowerSlotContainer? LoadContainer() => Template.Load<TowerSlotContainer>(TowerStageHelper.Folder + StageContainerName);

    public TowerSlotBase? LoadSlot() => Template.Load<TowerSlotBase>(TowerStageHelper.Folder + SlotName);
}
