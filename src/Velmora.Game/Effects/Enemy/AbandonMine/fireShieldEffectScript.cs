namespace Velmora.Game;

/// <summary>The fire dragon's shield holds back part of a hit.</summary>
public sealed class fireShieldEffectScript() : ShieldFlash("fire-shield", Palette.Fire);
