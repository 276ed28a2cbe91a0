/*
 * ChooseChain picks the whole path before the first leap, and Spread then walks it, burning and
 * wounding one enemy after another. The starting strength comes from the active attack: the sum of
 * its burn rounds, and its damage. Without an active attack nothing happens.
 */
namespace Velmora.Game;

/// <summary>The attack's fire leaps on from enemy to enemy, up to <c>Param</c> cells at a time, and weakens with each leap.</summary>
public sealed class BurnSpreadSubEffectScript : CombatSubEffect
{
    private const int MostLeaps = 3;
    private const float Decay = 0.7f;

    public BurnSpreadSubEffectScript() => EffectTime = 0.48f;

    protected override void RunInCombat()
    {
        if (ActiveModel is { } attack)
        {
            // An attack without a burn sums to 0, and Spread then stops before its first leap.
            var rounds = attack.Buffs.Where(entry => entry.Buff is BurnBuffScript).Sum(entry => entry.Round);
            Start(Spread(ChooseChain(), rounds, attack.Damage));
        }
    }

    private List<EnemyBaseBlock> ChooseChain()
    {
        List<EnemyBaseBlock> chain = [];
        // The search starts from the target, then from the latest link, and ends after three links
        // or when no new enemy is near.
        while (chain.Count < MostLeaps && NextAfter(chain.LastOrDefault() ?? Target) is { } next)
        {
            chain.Add(next);
        }

        return chain;

        // Leaving out the target and the links so far keeps the fire from turning back.
        EnemyBaseBlock? NextAfter(BaseBlock last) =>
            BlockHelper.EnemiesNear(Blocks, last.BattlePos, Param).Find(enemy => enemy != Target && !chain.Contains(enemy));
    }

    private Routine Spread(List<EnemyBaseBlock> chain, int rounds, int damage)
    {
        var from = Target;
        foreach (var enemy in chain)
        {
            (rounds, damage) = ((int)(rounds * Decay), (int)(damage * Decay));
            // Both values shrink before each leap and lose their fraction: 5 rounds become 3, 2
            // and 1, and 9 damage becomes 6, 4 and 2. A single round becomes 0, so it never leaps.
            if (rounds <= 0)
            {
                break;
            }

            ShowLeap(from.Position, enemy.Position);
            // Each leap takes 0.48 / 3 = 0.16 seconds, the flight time in ShowLeap, so the burn
            // falls as the flame arrives.
            yield return Wait.For(EffectTime / MostLeaps);
            Fx.Burst(enemy.Position, Bursts.Fire);
            PlaySound(Sfx.FireHit, 0.6f);
            Template.Of<BurnBuffScript>().GiveTo(enemy, rounds);
            enemy.TryWound(Origin, damage);
            from = enemy;
        }
    }

    private void ShowLeap(Vector2 from, Vector2 to)
    {
        Fx.Burst(from, Bursts.Sparks(Palette.Fire, 8) with { Spread = 50 }).AimAt(to);
        var flame = Add(new Projectile(Palette.Fire));
        flame.Position = from;
        flame.FlyTo(to, EffectTime / MostLeaps, arc: 0.6f).Ease(Ease.InCubic);
    }
}
