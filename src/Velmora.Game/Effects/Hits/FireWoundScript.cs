namespace Velmora.Game;

/// <summary>A puff of flame on what fire has hurt.</summary>
public sealed class FireWoundScript() : ParticleWound(Bursts.Fire);
