namespace Velmora.Game;

/// <summary>Caps each hit at its tag.</summary>
public sealed class FrostShieldBuffScript() : MarkerBuff(Art.Icon("ice-shield", Palette.Ice), BuffText.FrostShieldBuffDesc);
