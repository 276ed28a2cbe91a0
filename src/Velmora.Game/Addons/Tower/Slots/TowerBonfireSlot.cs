/*
 * Offers one bonfire, whose countdown is left as it is instead of being shortened.
 */
namespace Velmora.Game;

/// <summary>A rest at a bonfire.</summary>
public sealed class TowerBonfireSlot() : TowerSlotBase(Template.Of<BonfireManager>())
{
    protected override bool HurriesEvent => false;

    protected override IEnumerable<SlotType> Goals => [SlotType.Bonfire];
}
