namespace Velmora.Game;

/// <summary>Shows that a tower is recharging the electric shield.</summary>
public sealed class ElecShieldChargeBuffScript()
    : MarkerBuff(Art.Icon("battery-75", Palette.Lightning), BuffText.ElecShieldChargeDesc);
