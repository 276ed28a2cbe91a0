namespace Velmora.Game;

/// <summary>The frost dragon's shield holds back part of a hit.</summary>
public sealed class FrozenShieldEffectScript() : ShieldFlash("ice-shield", Palette.Ice, backAlpha: 0.6f, shieldAlpha: 0.3f);
