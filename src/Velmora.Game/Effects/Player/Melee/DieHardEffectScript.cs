/*
 * Shows the punch through MeleeEffect's swing particles: the fist is itself a single particle,
 * sent at the target along with a few streaks. The base class times the blow, and Land adds a
 * burst of blood and a shock wave.
 */
namespace Velmora.Game;

/// <summary>Desperate Strike: a mailed fist driven into the target.</summary>
public sealed class DieHardEffectScript : MeleeEffect
{
    /// <summary>
    /// Used as a negative radius, so the fist starts 1.7 units behind the target's middle and
    /// travels through it.
    /// </summary>
    private const float RunUp = 1.7f;

    private readonly Particles hitPs;

    public DieHardEffectScript()
        : base(
            Bursts.Sparks(Palette.Attack, 9) with { Spread = 14, Radius = (-RunUp, -0.8f), Area = new(0.8f) },
            new ParticleStyle(Weapons.Fist)
            {
                Blend = Blend.Normal,
                Burst = 1,
                Spread = 0,
                FacesHeading = true,
                Radius = (-RunUp, -RunUp),
                Speed = (15, 15),
                Drag = 9,
                Size = (1.2f, 1.2f),
                EndSize = 1.4f,
                Life = (0.34f, 0.34f),
                Fade = (0.1f, 0.35f),
            })
    {
        (PrepareTime, EffectTime, AfterTime, Priority) = (0.13f, 0.02f, 0.22f, 1);
        HitClip = Sfx.Hit;
        hitPs = Add(new Particles([.. Bursts.Hit(Palette.Blood), Bursts.Wave(Palette.Attack)]));
    }

    protected override void Land(bool isHit)
    {
        base.Land(isHit);
        if (isHit)
        {
            // Played only on a hit, so a dodged punch shows just the fist and its streaks.
            hitPs.Play();
        }
    }
}
