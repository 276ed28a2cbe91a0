namespace Velmora.Game;

/// <summary>The stage that a tower point's battle runs.</summary>
public sealed class TowerSlotContainer : StageStorage
{
    public void SetSlot(TowerSlotBase slot) => Areas = [slot];
}
