namespace Velmora.Game;

/// <summary>The cat strikes harder from above.</summary>
public sealed class CatClawBuffScript() : MarkerBuff(Art.Icon("claws", Palette.Bone), BuffText.Cat_Claw);
