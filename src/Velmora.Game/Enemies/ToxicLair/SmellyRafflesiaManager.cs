namespace Velmora.Game;

/// <summary>Chokes the board with brambles between its shots, and calls wasps every turn once it is badly hurt.</summary>
public sealed class SmellyRafflesiaManager : RafflesiaBoss
{
    private const int BrambleCooldown = 3;
    private const int BramblesPerSummon = 3;
    private const int MostBrambles = 20;
    private const float SummonHealthShare = 0.5f;

    private int brambleWait;

    public SmellyRafflesiaManager()
        : base(EnemyText.E_SmellyRafflesia, Drawings.SmellyRafflesia)
    {
        Stats = Stats with { Damage = 8, Hp = (220, 238) };
        KillRecord = ExplorationType.Kill_KillSmellyRafflesia;
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP)
    {
        var attack = TargetDistance <= 1 ? Bite() : SowBrambles() ?? Strike<PlantCannonEffectScript>(GrownDamage);
        brambleWait = Math.Max(0, brambleWait - 1);
        return HpCurrent < HpMax * SummonHealthShare ? [Strike<SummonWaspEffectScript>(0), attack] : [attack];
    }

    /// <summary>Null when it is not the time for brambles, or there is no room for them.</summary>
    private BlockActiveModel? SowBrambles()
    {
        if (brambleWait > 0 || Blocks.OfType<BrambleManager>().Count() >= MostBrambles)
        {
            return null;
        }

        brambleWait = BrambleCooldown;
        if (BlockHelper.GetRandomNature(Blocks, BramblesPerSummon, includeLocked: false) is not { } soil)
        {
            return null;
        }

        var summon = Prepare(Template.Of<SummonBrambleEffectScript>());
        summon.SetTargetNum(BramblesPerSummon, soil);
        return new BlockActiveModel { Effect = summon };
    }
}
