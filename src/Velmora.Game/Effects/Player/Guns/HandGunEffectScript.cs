/*
 * Hands GunShotEffect the pistol, a gold slug and a spray of sparks for the impact; the base class
 * runs the shot.
 */
namespace Velmora.Game;

/// <summary>A quick shot from the pistol.</summary>
public sealed class HandGunEffectScript : GunShotEffect
{
    public HandGunEffectScript()
        : base(Guns.Pistol, Palette.Gold, 0.5f, Bursts.Sparks(Palette.Gold, 8) with { Direction = 180, Spread = 140 })
    {
        (PrepareTime, EffectTime, AfterTime, Priority) = (0.14f, 0.14f, 0.2f, 2);
        WoundEffectPrefab = Template.Of<HitYellowEffectScript>();
    }
}
