namespace Velmora.Game;

/// <summary>A burn that is set off all at once.</summary>
public sealed class FireExplosionEffectScript : ParticleWound
{
    public FireExplosionEffectScript()
        : base(Bursts.Explosion) => Clip = Sfx.Explosion;
}
