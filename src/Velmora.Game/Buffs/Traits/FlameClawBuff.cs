namespace Velmora.Game;

/// <summary>The fire dragon's claw sets off the hero's burn.</summary>
public sealed class FlameClawBuff() : MarkerBuff(Art.Icon("flame-claws", Palette.Fire), BuffText.DragonFlameClawDesc);
