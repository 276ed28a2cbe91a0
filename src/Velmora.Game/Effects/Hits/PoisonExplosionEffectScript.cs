namespace Velmora.Game;

/// <summary>Poison that is set off all at once.</summary>
public sealed class PoisonExplosionEffectScript : ParticleWound
{
    public PoisonExplosionEffectScript()
        : base([Bursts.Flash(Palette.Poison), Bursts.Wave(Palette.Poison), .. Bursts.Poison]) => Clip = Sfx.Splat;
}
