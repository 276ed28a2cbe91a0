/*
 * Picks one strike per attack: the call for help first, then the leap when the target is within 1,
 * otherwise the sting. CheckAttackRange shares IsSummonDue with that choice, so the call can go
 * out from beyond the normal range.
 */
namespace Velmora.Game;

/// <summary>The swarm's leader: its sting exhausts, it leaps away from a hero beside it, and once it calls for help.</summary>
public sealed class BumbleBeeManager : StingingInsect
{
    private const float SummonHealthShare = 0.5f;
    private const int FatigueRounds = 3;
    private const int FatigueStrength = 2;

    private bool hasSummoned;

    public BumbleBeeManager()
        : base(EnemyText.E_BumbleBee, LairArt.SwarmLeader)
    {
        Stats = new(Damage: (12, 17), Hp: (50, 74), Shield: 40, ActionPoint: 3, AttackRange: 3);
        Enemyquality = EnemyQuality.Elite;
        RewardRate = 0;
        DodgeRate = 0.3f;
        FuryRound = 0;
    }

    private bool IsSummonDue => !hasSummoned && IsDownTo(SummonHealthShare);

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP)
    {
        if (IsSummonDue)
        {
            // Set when the strike is chosen, not when it lands, so merely calling this method uses
            // up the summon.
            hasSummoned = true;
            return [Strike<SummonWaspEffectScript>(0)];
        }

        if (TargetDistance <= 1)
        {
            // Whole-number division: 17 gives 8.
            return [Strike<WaspPoisonJumpEffectScript>(DamageOrigin / 2).Inflicting<BeePoisonBuffScript>(VenomRounds)];
        }

        var sting = Strike<BeeChargeEffectManager>(DamageOrigin).Inflicting<BeePoisonBuffScript>(VenomRounds);
        // Inflicting adds to the same strike and returns it, so the sting carries both buffs.
        return [sting.Inflicting<FatigueBuffScript>(FatigueRounds, FatigueStrength)];
    }

    protected override bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir) =>
        IsSummonDue || TargetDistance <= AttackRange;
}
