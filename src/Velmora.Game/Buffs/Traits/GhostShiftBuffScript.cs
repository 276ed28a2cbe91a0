namespace Velmora.Game;

/// <summary>The ghost is fleeing and can hardly be hurt.</summary>
public sealed class GhostShiftBuffScript() : MarkerBuff(Art.Icon("ghost", Palette.Lilac), BuffText.GhostShiftBuffDesc);
