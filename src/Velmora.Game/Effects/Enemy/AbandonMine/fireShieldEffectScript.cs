namespace Velmora.Game;

/// <summary>The fire dragon's shield holds back part of a hit.</summary>
public sealed class fireShieldEffectScript() : ShieldFlash("fire-shield", Palette.Fire, backAlpha: 0.7f, shieldAlpha: 0.7f);
