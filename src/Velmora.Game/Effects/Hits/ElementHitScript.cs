namespace Velmora.Game;

/// <summary>Sparks of fire, frost and wind, where the Warlock's three orbs strike.</summary>
public sealed class ElementHitScript() : ParticleWound(
    [.. Bursts.Hit(Palette.Magic), Bursts.Sparks(Palette.Fire, 7), Bursts.Sparks(Palette.Ice, 7), Bursts.Sparks(Palette.Wind, 7)]);
