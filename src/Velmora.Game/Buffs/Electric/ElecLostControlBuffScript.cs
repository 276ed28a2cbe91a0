namespace Velmora.Game;

/// <summary>Shows that the colossus has lost its tower and runs wild.</summary>
public sealed class ElecLostControlBuffScript()
    : MarkerBuff(Art.Icon("hazard-sign", Palette.Blood), BuffText.ElecLostControlDesc);
