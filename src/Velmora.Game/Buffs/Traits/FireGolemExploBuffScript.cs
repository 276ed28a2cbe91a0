namespace Velmora.Game;

/// <summary>The fire golem is building up to a blast.</summary>
public sealed class FireGolemExploBuffScript() : MarkerBuff(Art.Icon("bright-explosion", Palette.Fire), BuffText.FireGolemExploBuff);
