namespace Velmora.Game;

public sealed partial class BattleCombatManager
{
    private const int GreatDamage = 100;
    private const int HugeDamage = 200;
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
            var accepted = enemy.GetWoundStatus(out var resultType);
            effect.Run(accepted, resultType);
            var subEffectTime = StartSubEffects(hit, Battle.Player, enemy, (entry, subEffect) => entry.Instance = subEffect);
            yield return Wait.For(effect.PrepareTime);
            yield return Wait.For(effect.EffectTime);

            var result = hit.TransferDmgToEffect
                ? new DirectWoundResult { TotalDamage = hit.Damage }
                : PlayerRealAttack(accepted, resultType, hit, enemy);
            total += result.TotalDamage;
            if (accepted)
            {
                BuffsFor(BuffModel.Target.Target, hit).ForEach(entry => enemy.AddBuff(CreateBuff(entry, enemy)));
            }

            yield return Wait.For(RecoveryTime(effect, subEffectTime));
            FinishSubEffects(hit, enemy, result);
            effect.DestorySelf();
        }

        if (total >= GreatDamage)
        {
            var deed = total >= HugeDamage ? ExplorationType.Earn_Over200Dmg : ExplorationType.Earn_Over100Dmg;
            GameManager.Instance.ExploManager.Exploration(deed, 1);
        }

        if (enemy.AfterDirectWound(total, Battle.Player) is > 0 and var answerTime)
        {
            yield return Wait.For(answerTime);
        }
    }

    public Routine EnemyAttack(EnemyBaseBlock enemy, int currentAP)
    {
        foreach (var attack in enemy.CalcEnemyAttack(currentAP))
        {
            if (attack?.Effect is not { } effect)
            {
                continue;
            }

            var accepted = Hero.GetWoundStatus(enemy, out var resultType);
            effect.Run(accepted, resultType);
            var subEffectTime = StartSubEffects(attack, enemy, Battle.Player, (_, subEffect) => subEffect.DestorySelf());
            yield return Wait.For(effect.PrepareTime);
            yield return Wait.For(effect.EffectTime);

            Hero.DirectWound(enemy, Battle.Player, accepted, resultType, attack.Damage);
            if (accepted)
            {
                BuffsFor(BuffModel.Target.Target, attack).ForEach(entry => Hero.AddBuff(CreateBuff(entry, Battle.Player), Battle));
            }

            yield return Wait.For(RecoveryTime(effect, subEffectTime));
            if (attack.Prefixs.Contains(Prefix.FireNova))
            {
                IgniteRunesAroundHero();
            }

            effect.DestorySelf();
        }
    }

    /// <summary>A hit ends no earlier than its slowest sub-effect.</summary>
    private static float RecoveryTime(BaseEffect effect, float subEffectTime) =>
        MathF.Max(effect.AfterTime, subEffectTime - effect.PrepareTime - effect.EffectTime);

    private static void FinishSubEffects(BlockActiveModel hit, EnemyBaseBlock enemy, DirectWoundResult result)
    {
        foreach (var entry in hit.SubEffects)
        {
            entry.Instance?.AfterAttack(enemy, result);
            entry.Instance?.DestorySelf();
            entry.Instance = null;
        }
    }

    /// <summary>The hits of one attack, each with its live effect.</summary>
    private List<(BlockActiveModel Hit, BaseEffect Effect)> CalcPlayerAttack(EnemyBaseBlock enemy)
    {
        var model = Hero.CombatInfo.Copy();
        if (!BlockHelper.IsClose(Battle.Player, enemy))
        {
            (model.Effect, model.EffectParam) = (model.RangeEffect, model.RangeEffectParam);
        }

        model.Effect ??= Battle.Player.MainAttackEffect;
        var hits = HeroDamage.ApplyPrefixes(model, Hero);
        if (hits is [_, var second] && model.Effect is NormalEffect1Script)
        {
            second.Effect = Battle.Player.SecondAttackEffect;
        }

        hits.ForEach(hit => RunPreAttackEffects(hit, enemy));
        return hits.ConvertAll(hit => (hit, CreateEffect(hit, enemy)));
    }

    private void RunPreAttackEffects(BlockActiveModel hit, EnemyBaseBlock enemy)
    {
        foreach (var modifier in hit.PreAttackEffects.OrderBy(modifier => modifier.Quality).ToList())
        {
            modifier.Init(Battle.Player, Battle);
            modifier.Run(hit, enemy);
        }
    }

    private BaseEffect CreateEffect(BlockActiveModel hit, EnemyBaseBlock enemy)
    {
        var effect = (hit.Effect ?? Battle.Player.MainAttackEffect).Spawn();
        hit.Effect = effect;
        effect.Init(Battle.Player, enemy, Battle.Blocks);
        effect.Param = hit.EffectParam;
        effect.CurrentDamageInCombat = hit.Damage;
        return effect;
    }

    private DirectWoundResult PlayerRealAttack(bool accepted, WoundResultType resultType, BlockActiveModel hit, EnemyBaseBlock enemy)
    {
        var damage =
            HeroDamage.WithPerks(hit.Damage, Hero.LvStatus, enemy.Enemyquality, isRanged: !BlockHelper.IsClose(Battle.Player, enemy));
        var shieldDamage = (int)(Math.Clamp(hit.ShieldDamageRate, 0, 1) * enemy.ShieldCurrent + hit.ShieldDamage);
        var healthDamage = (int)(Math.Clamp(hit.HealthDamageRate, 0, 1) * enemy.HpCurrent + hit.HealthDamage);
        return enemy.DirectWound(Battle.Player, accepted, resultType, damage, shieldDamage, healthDamage);
    }

    /// <summary>Starts each of the hit's sub-effects after its own delay, and returns the time until the last is over.</summary>
    private float StartSubEffects(BlockActiveModel hit, BaseBlock origin, BaseBlock target, Action<SubEffectModel, BaseSubEffect> started)
    {
        var longest = 0f;
        foreach (var entry in hit.SubEffects)
        {
            var template = entry.SubEffectPrefab;
            After(entry.RunDelay, () => started(entry, RunSubEffect(entry, origin, target, hit, BaseSubEffect.RunMode.InCombat)));
            longest = MathF.Max(longest, entry.RunDelay + template.PrepareTime + template.EffectTime + template.AfterTime);
        }

        return longest;
    }

    private void IgniteRunesAroundHero()
    {
        if (BlockHelper.GetBuffByID(FireNovaBuffId) is not { } burn)
        {
            return;
        }

        var flames = new BuffModel { Buff = burn, Tag = FireNovaTag, Round = FireNovaRounds };
        BlockHelper.SearchNature(Battle.Blocks)
            .FindAll(rune => BlockHelper.ManhattanDistance(rune.BattlePos, Battle.Player.BattlePos) <= FireNovaReach)
            .ForEach(rune => rune.AddBuff(CreateBuff(flames, rune)));
    }
}
