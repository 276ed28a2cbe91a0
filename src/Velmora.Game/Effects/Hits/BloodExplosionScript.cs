/*
 * Passes a flash, wave and splash to ParticleWound, with Sfx.Blood as their sound.
 */
namespace Velmora.Game;

/// <summary>A wound that bursts open.</summary>
public sealed class BloodExplosionScript : ParticleWound
{
    public BloodExplosionScript()
        : base(Bursts.Flash(Palette.Blood), Bursts.Wave(Palette.Blood), Bursts.Splash(Palette.Blood, 26)) => Clip = Sfx.Blood;
}
