namespace Velmora.Game;

/// <summary>A guarded wishing fountain.</summary>
public sealed class TowerSpringSlot() : TowerGuardedSlot(Template.Of<WishingFountainManager>(), SlotType.Spring);
