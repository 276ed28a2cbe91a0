/*
 * Sets up GunShotEffect with the rifle, a heavier slug, a deeper report and an impact of steam and
 * a shock wave; the base class runs the shot.
 */
namespace Velmora.Game;

/// <summary>The steam rifle's slug, which bursts into scalding vapour.</summary>
public sealed class RifleFireEffectScript : GunShotEffect
{
    public RifleFireEffectScript()
        : base(Guns.Rifle, Palette.Attack, 0.7f, [.. Bursts.Steam, Bursts.Wave(Palette.Attack, 2.4f)])
    {
        (PrepareTime, EffectTime, AfterTime, Priority) = (0.2f, 0.18f, 0.25f, 3);
        FireClip = Sfx.Gun.Pitched(0.75f);
        WoundEffectPrefab = Template.Of<HitYellowEffectScript>();
    }
}
