namespace Velmora.Game;

/// <summary>A guarded training dummy.</summary>
public sealed class TowerDummySlotScript() : TowerGuardedSlot(Template.Of<TrainingDummyManager>(), SlotType.Dummy);
