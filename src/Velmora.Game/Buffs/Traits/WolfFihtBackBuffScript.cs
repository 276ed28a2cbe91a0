namespace Velmora.Game;

/// <summary>The wolf pays back a heavy blow.</summary>
public sealed class WolfFihtBackBuffScript() : MarkerBuff(Art.Icon("wolverine-claws", Palette.Steel), BuffText.WolfFightBackDesc);
