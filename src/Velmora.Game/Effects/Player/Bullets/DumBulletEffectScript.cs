/*
 * Land shows the wound first and rolls after it, so even a dodged bullet leaves its mark on the
 * screen. Only a successful roll goes on to the debuff.
 */
namespace Velmora.Game;

/// <summary>A hit that scalds its target, or stuns one that is scalded already.</summary>
public sealed class DumBulletEffectScript : BulletShotEffect
{
    private const int Rounds = 3;

    public DumBulletEffectScript()
        : base(Palette.Blood, Bursts.Wave(Palette.Blood), Bursts.Splash(Palette.Blood))
    {
        FireClip = Sfx.Gun.Pitched(0.85f);
        WoundEffectPrefab = Template.Of<HitYellowEffectScript>();
    }

    protected override void Land(bool isHit)
    {
        RunWound();
        if (!RollHit(HeroDamage))
        {
            return;
        }

        // A destroyed buff can still be in the list, so it must not count as scalding. The stun
        // comes instead of a new scald, which is not renewed.
        if (Target.BuffList.Exists(buff => buff is CrippleBuffScript { IsDestroyed: false }))
        {
            Template.Of<StunBuffScript>().GiveTo(Target, Rounds);
        }
        else
        {
            Template.Of<CrippleBuffScript>().GiveTo(Target, Rounds, tag: 1);
        }
    }
}
