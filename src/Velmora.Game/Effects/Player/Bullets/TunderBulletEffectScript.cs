/*
 * Run starts the Shoot routine, which raises the gun, fires after PrepareTime and shocks the
 * enemies when the shots arrive. Shock only shows a wound and gives the stun; it deals no damage.
 * The gun stands on the origin, while the range is measured from the target.
 */
namespace Velmora.Game;

/// <summary>A charge that forks to every enemy in range of its target, and stuns each.</summary>
public sealed class TunderBulletEffectScript : BaseEffect
{
    private const int StunRounds = 2;

    private readonly HeldGun gun;
    private int range = 1;

    public TunderBulletEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.25f, 0.2f, 0.25f);
        WoundEffectPrefab = Template.Of<HitWhite4Manager>();
        gun = Add(new HeldGun(Guns.Pistol, Palette.Lightning));
    }

    public void SetRange(int cells) => range = cells;

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Shoot());

    protected override void Place() => StandOn(Origin);

    private Routine Shoot()
    {
        gun.Raise();
        PlaySound(Sfx.Reload);
        yield return Wait.For(PrepareTime);
        gun.Fire();
        gun.Lower(EffectTime);
        PlaySound(Sfx.Gun);
        // The enemies are chosen at the moment of firing, and the same list serves the shots and
        // the shocks, so each one shot at is also stunned.
        var enemies = BlockHelper.SearchNearby(Blocks, Target.BattlePos, range, BlockType.Enemy);
        enemies.ForEach(enemy => Fx.Shoot(gun.Mouth, enemy.Position, EffectTime, Palette.Lightning));
        // The shots fly for EffectTime, so this wait puts the shocks at their arrival.
        yield return Wait.For(EffectTime);
        PlaySound(Sfx.Zap);
        enemies.ForEach(Shock);
    }

    private void Shock(BaseBlock enemy)
    {
        Fx.Bolt(gun.Mouth, enemy.Position, Palette.Lightning);
        Fx.Burst(enemy.Position, Bursts.Lightning);
        RunWound(enemy);
        Template.Of<StunBuffScript>().GiveTo(enemy, StunRounds);
    }
}
