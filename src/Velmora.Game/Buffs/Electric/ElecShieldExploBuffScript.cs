namespace Velmora.Game;

/// <summary>Warns that a broken electric shield is about to explode.</summary>
public sealed class ElecShieldExploBuffScript()
    : MarkerBuff(Art.Icon("lightning-dissipation", Palette.Fire), BuffText.ElecShieldExploDesc);
