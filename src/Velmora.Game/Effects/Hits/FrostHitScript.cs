namespace Velmora.Game;

/// <summary>Splinters of ice on what frost has hurt.</summary>
public sealed class FrostHitScript() : ParticleWound(Bursts.Ice);
