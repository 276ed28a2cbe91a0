namespace Velmora.Game;

/// <summary>The sparks and embers of a burning blade.</summary>
public sealed class FireSlashHitScript() : ParticleWound([.. Bursts.Hit(Palette.Fire), Bursts.Rising(Motes.Flame, Palette.Fire)]);
