/*
 * Each chosen enemy gets its own projectile after a short random delay, and the burn is given only
 * when that lands. The last shot leaves by 0.15 and flies 0.45 seconds, so PrepareTime and
 * EffectTime together cover them all.
 */
namespace Velmora.Game;

/// <summary>Sets the target alight, and one random enemy more for every <c>Param</c> casts. It deals no damage.</summary>
public sealed class BurnMakerSubEffectScript : CombatSubEffect
{
    private const int BurnRounds = 5;
    private const float LatestShot = 0.15f;

    public BurnMakerSubEffectScript() => (PrepareTime, EffectTime, AfterTime) = (0.45f, LatestShot, 0.1f);

    protected override void RunInCombat()
    {
        // Zero means no extra shots and must not reach the division. With Param 3, 7 casts give 7
        // / 3 = 2 extra.
        var extraShots = Param == 0 ? 0 : Origin.Battle_Manager.GetPower(PowerType.Cast) / Param;
        var enemies = Dice.Rules.Shuffled(BlockHelper.SearchByType(Blocks, BlockType.Enemy));
        // Take copes with fewer enemies than shots, and the target is added after it, so it is lit
        // even with no extras.
        foreach (var enemy in enemies.Take(extraShots).Append(Target))
        {
            // The delay decides when the burn takes hold, so the rules' dice draw it.
            After(Dice.Rules.Between(0, LatestShot), () => Shoot(enemy));
        }
    }

    private void Shoot(BaseBlock enemy)
    {
        var shot = Add(new Projectile(Palette.Fire, Motes.Star, 0.8f));
        shot.Position = Origin.Position;
        shot.FlyTo(TransformHelper.Shift(enemy.Position, 0.2f, 0.2f), PrepareTime).Ease(Ease.InQuart).OnDone(() => Ignite(enemy));
        PlaySound(Sfx.Fireball.Pitched(1.3f), 0.6f);
    }

    private static void Ignite(BaseBlock enemy)
    {
        Template.Of<BurnBuffScript>().GiveTo(enemy, BurnRounds);
        Fx.Burst(enemy.Position, Bursts.Flash(Palette.Fire), Bursts.Rising(Motes.Flame, Palette.Fire, 14));
    }
}
