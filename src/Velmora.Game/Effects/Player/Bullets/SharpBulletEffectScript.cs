/*
 * Land wounds an enemy directly for the hero's damage and then weakens it for three rounds, by an
 * amount that depends on the level. SetLevel has to come first, or the level is 0.
 */
namespace Velmora.Game;

/// <summary>A hit that cannot be dodged, and that leaves its target open to more damage.</summary>
public sealed class SharpBulletEffectScript : BulletShotEffect
{
    private const int WeaknessRounds = 3;

    private int level;

    public SharpBulletEffectScript()
        : base(Palette.Magic, Bursts.Debris(Palette.Steel), Bursts.Sparks(Palette.Magic, 14) with { Spread = 45, Speed = (8, 16) })
    {
        FireClip = Sfx.Gun.Pitched(1.25f);
        WoundEffectPrefab = Template.Of<HitWhite4Manager>();
    }

    public void SetLevel(int blockLevel) => level = blockLevel;

    protected override void Land(bool isHit)
    {
        if (isHit && Target is EnemyBaseBlock enemy)
        {
            // The fixed true stands where other effects pass the result of their hit roll.
            enemy.DirectWound(Origin, true, WoundResultType.Normal, HeroDamage, 0, 0);
            RunWound();
            Template.Of<WeaknessDebuffScript>().GiveTo(enemy, WeaknessRounds, SharpBullet.WeaknessAt(level));
        }
    }
}
