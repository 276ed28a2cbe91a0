namespace Velmora.Game;

/// <summary>Caps each hit at its tag, and throws the rest back as a nova.</summary>
public sealed class FireShieldBuffScript() : MarkerBuff(Art.Icon("fire-shield", Palette.Attack), BuffText.FireShieldBuffDesc);
