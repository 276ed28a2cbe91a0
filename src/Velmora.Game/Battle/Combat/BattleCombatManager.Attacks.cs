/*
 * Plays one blow sequence of either side as a routine that the caller must run to its end. The
 * hero's hits are all prepared first, from the link's totals in Hero.CombatInfo, while an enemy
 * supplies its own list. Each hit then goes through the same steps: settle how it is met, start
 * effect and sub-effects, wait, deal damage, hand out buffs, wait for recovery, clean up. The hits
 * of one attack share their lists of buffs, prefixes, modifiers and sub-effects, so a change made
 * to a list for one hit is seen by the next.
 */
namespace Velmora.Game;

public sealed partial class BattleCombatManager
{
    private const int GreatDamage = 100;
    private const int HugeDamage = 200;
    /// <summary>
    /// Looked up in BuffList; if no entry there has this ID, a fire nova lights nothing.
    /// </summary>
    private const string FireNovaBuffId = "b-1";
    private const int FireNovaReach = 2;
    private const int FireNovaTag = 2;
    private const int FireNovaRounds = 10;

    /// <summary>The hero strikes with the base damage and all that the link has gathered so far.</summary>
    public Routine PlayerAttack(EnemyBaseBlock enemy)
    {
        var total = 0;
        foreach (var (hit, effect) in CalcPlayerAttack(enemy))
        {
            // Asked once per hit and before the effect starts, so that animation, damage and buffs
            // all follow the same answer.
            var acceptEffect = enemy.GetWoundStatus(out var resultType);
            effect.Run(acceptEffect, resultType);
            var subEffectTime = RunSubEffect(hit, enemy);
            yield return Wait.For(effect.PrepareTime);
            yield return Wait.For(effect.EffectTime);

            // When the effect deals the damage itself, no blow is struck here, but the hit's
            // damage still counts towards the total and reaches the sub-effects.
            var result = hit.TransferDmgToEffect
                ? new DirectWoundResult { TotalDamage = hit.Damage }
                : PlayerRealAttack(acceptEffect, resultType, hit, enemy);
            total += result.TotalDamage;
            if (acceptEffect)
            {
                RunBuffAfterEffect(hit, enemy);
            }

            yield return Wait.For(RecoveryTime(effect, subEffectTime));
            RunSubEffectAfterEffect(enemy, hit, result);
            effect.DestorySelf();
        }

        // Judged on the sum of all hits, and only the higher deed is earned: 120 counts as over
        // 100, 230 as over 200 alone.
        if (total >= GreatDamage)
        {
            var deed = total >= HugeDamage ? ExplorationType.Earn_Over200Dmg : ExplorationType.Earn_Over100Dmg;
            GameManager.Instance.ExploManager.Exploration(deed, 1);
        }

        // The enemy answers once per attack, to the summed damage, and not after each hit.
        if (enemy.AfterDirectWound(total, Battle.Player) is > 0 and var answerTime)
        {
            yield return Wait.For(answerTime);
        }
    }

    public Routine EnemyAttack(EnemyBaseBlock enemy, int currentAP)
    {
        foreach (var attack in enemy.CalcEnemyAttack(currentAP))
        {
            // An entry without an effect is skipped whole: it deals no damage and brings no buffs.
            if (attack?.Effect is not { } effect)
            {
                continue;
            }

            var acceptEffect = Hero.GetWoundStatus(enemy, out var resultType);
            effect.Run(acceptEffect, resultType);
            var subEffectTime = RunEnemySubEffect(enemy, attack);
            yield return Wait.For(effect.PrepareTime);
            yield return Wait.For(effect.EffectTime);

            EnemyRealAttack(enemy, acceptEffect, resultType, attack);
            if (acceptEffect)
            {
                EnemyRunBuffAfterEffect(attack);
            }

            // With 0.1 to prepare, 0.4 of effect and 0.3 after, sub-effects lasting 1.1 stretch
            // this wait from 0.3 to 0.6.
            yield return Wait.For(RecoveryTime(effect, subEffectTime));
            RunPrefixAfterEffect(attack);
            effect.DestorySelf();
        }
    }

    /// <summary>A hit ends no earlier than its slowest sub-effect.</summary>
    private static float RecoveryTime(BaseEffect effect, float subEffectTime) =>
        MathF.Max(effect.AfterTime, subEffectTime - effect.PrepareTime - effect.EffectTime);

    private static void RunSubEffectAfterEffect(EnemyBaseBlock enemy, BlockActiveModel hit, DirectWoundResult result)
    {
        foreach (var entry in hit.SubEffects)
        {
            Runtime.Current.Guard(entry.Instance, subEffect => subEffect?.AfterAttack(enemy, result));
            entry.Instance?.DestorySelf();
            // The second hit of a double attack goes through these same entries, so each must be
            // empty again before it starts.
            entry.Instance = null;
        }
    }

    /// <summary>The hits of one attack, each with its live effect.</summary>
    private List<(BlockActiveModel Hit, BaseEffect Effect)> CalcPlayerAttack(EnemyBaseBlock enemy)
    {
        // The copy keeps changes to the numbers, such as a doubled damage, out of the link's
        // totals; its lists are still those of CombatInfo.
        var model = Hero.CombatInfo.Copy();
        if (!BlockHelper.IsClose(Battle.Player, enemy))
        {
            (model.Effect, model.EffectParam) = (model.RangeEffect, model.RangeEffectParam);
        }

        model.Effect ??= Battle.Player.MainAttackEffect;
        return CalcPrefix(model, enemy).ConvertAll(hit => (hit, CreateEffect(hit, enemy)));
    }

    private List<BlockActiveModel> CalcPrefix(BlockActiveModel model, EnemyBaseBlock enemy)
    {
        var hits = HeroDamage.ApplyPrefixes(model, Hero);
        // Matches exactly two hits. The swap must come before CreateEffect, which spawns whatever
        // effect the hit holds by then.
        if (hits is [_, var second] && model.Effect is NormalEffect1Script)
        {
            second.Effect = Battle.Player.SecondAttackEffect;
        }

        // The second hit's damage is already derived here, so a modifier that changes the first
        // hit's damage does not alter it.
        hits.ForEach(hit => RunPreAttackEffects(hit, enemy));
        return hits;
    }

    private void RunPreAttackEffects(BlockActiveModel hit, EnemyBaseBlock enemy)
    {
        // Sorted in place: Init gives each the hero's quality, and later hits of the link must keep this order.
        var modifiers = hit.PreAttackEffects.OrderBy(modifier => modifier.Quality).ToList();
        hit.PreAttackEffects.Clear();
        hit.PreAttackEffects.AddRange(modifiers);
        // Walks the separate list, so a modifier may change the hit's own list while it runs.
        foreach (var modifier in modifiers)
        {
            modifier.Init(Battle.Player, Battle);
            modifier.Run(hit, enemy);
        }
    }

    private BaseEffect CreateEffect(BlockActiveModel hit, EnemyBaseBlock enemy)
    {
        var effect = (hit.Effect ?? Battle.Player.MainAttackEffect).Spawn();
        // From here on the hit's Origin and Target are read from the live effect; CombatInfo keeps
        // its template.
        hit.Effect = effect;
        effect.Init(Battle.Player, enemy, Battle.Blocks);
        effect.Param = hit.EffectParam;
        effect.CurrentDamageInCombat = hit.Damage;
        return effect;
    }

    private DirectWoundResult PlayerRealAttack(bool acceptEffect, WoundResultType resultType, BlockActiveModel hit, EnemyBaseBlock enemy)
    {
        var damage =
            HeroDamage.WithPerks(hit.Damage, Hero.LvStatus, enemy.Enemyquality, isRanged: !BlockHelper.IsClose(Battle.Player, enemy));
        // Rates add up along a link, so two of 0.6 are held to 1. The share is taken from what the
        // enemy has left at this hit: a rate of 0.25 on 30 armor plus 5 extra gives 12.5, cut to
        // 12.
        var shieldDamage = (int)(Math.Clamp(hit.ShieldDamageRate, 0, 1) * enemy.ShieldCurrent + hit.ShieldDamage);
        var healthDamage = (int)(Math.Clamp(hit.HealthDamageRate, 0, 1) * enemy.HpCurrent + hit.HealthDamage);
        return enemy.DirectWound(Battle.Player, acceptEffect, resultType, damage, shieldDamage, healthDamage);
    }

    private void EnemyRealAttack(EnemyBaseBlock enemy, bool acceptEffect, WoundResultType resultType, BlockActiveModel attack) =>
        Hero.DirectWound(enemy, Battle.Player, acceptEffect, resultType, attack.Damage);

    private void RunBuffAfterEffect(BlockActiveModel hit, EnemyBaseBlock enemy) =>
        BuffsFor(BuffModel.Target.Target, hit).ForEach(entry => enemy.Offer(CreateBuff(entry, enemy)));

    private void EnemyRunBuffAfterEffect(BlockActiveModel attack) =>
        BuffsFor(BuffModel.Target.Target, attack).ForEach(entry => Hero.AddBuff(CreateBuff(entry, Battle.Player), Battle));

    /// <summary>
    /// Keeps the live sub-effect on its entry, where RunSubEffectAfterEffect finds it once the hit
    /// is over.
    /// </summary>
    private float RunSubEffect(BlockActiveModel hit, EnemyBaseBlock enemy) =>
        StartSubEffects(hit, Battle.Player, enemy, (entry, subEffect) => entry.Instance = subEffect);

    /// <summary>
    /// Nothing calls an enemy's sub-effect after the blow, so it is released as soon as it has been
    /// started.
    /// </summary>
    private float RunEnemySubEffect(EnemyBaseBlock enemy, BlockActiveModel attack) =>
        StartSubEffects(attack, enemy, Battle.Player, (_, subEffect) => subEffect.DestorySelf());

    /// <summary>Starts each of the hit's sub-effects after its own delay, and returns the time until the last is over.</summary>
    private float StartSubEffects(BlockActiveModel hit, BaseBlock origin, BaseBlock target, Action<SubEffectModel, BaseSubEffect> started)
    {
        var longest = 0f;
        foreach (var entry in hit.SubEffects)
        {
            // The times come from the template because the live copy is not spawned until the
            // delay has passed.
            var template = entry.SubEffectPrefab;
            After(entry.RunDelay, () => started(entry, PlaySubEffect(entry, origin, target, hit, BaseSubEffect.RunMode.InCombat)));
            longest = MathF.Max(longest, entry.RunDelay + template.PrepareTime + template.EffectTime + template.AfterTime);
        }

        return longest;
    }

    /// <summary>A fire nova sets the runes around the hero alight.</summary>
    private void RunPrefixAfterEffect(BlockActiveModel attack)
    {
        if (!attack.Prefixs.Contains(Prefix.FireNova) || BuffList.Find(buff => buff.ID == FireNovaBuffId) is not { } burn)
        {
            return;
        }

        // One model serves all runes, and CreateBuff spawns a buff for each from the template.
        // With the hero at (3, 3), a rune at (4, 4) is 2 steps away and burns, while one at (5, 4)
        // does not.
        var flames = new BuffModel { Buff = burn, Tag = FireNovaTag, Round = FireNovaRounds };
        BlockHelper.SearchNature(Battle.Blocks)
            .FindAll(rune => BlockHelper.ManhattanDistance(rune.BattlePos, Battle.Player.BattlePos) <= FireNovaReach)
            .ForEach(rune => rune.Offer(CreateBuff(flames, rune)));
    }
}
