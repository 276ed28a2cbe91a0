/*
 * Runs an elite that can enrage, summon, hook and thrust. Action first works off a pending rage
 * and the summon count, then runs the base class's action. ChoosesAttack sets isSummoning and
 * chainPullPlaceBlock, and CalcEnemyAttack reads them to build the attack. Beyond attack range the
 * hook needs a landing reserved first; within it, the captain closes in and thrusts like any
 * Spearman.
 */
namespace Velmora.Game;

/// <summary>Calls guards when few are left, hooks itself to a distant hero, and hits harder after every wound.</summary>
public sealed class GuardianCaptainManager : Spearman
{
    private const int SummonCooldown = 10;
    private const int SummonUpToEnemies = 2;
    private const int RageRounds = 5;
    private const float RageBeat = 0.5f;

    private BaseBlock? chainPullPlaceBlock;
    private bool isSummoning;
    private bool needAngry;
    private int summonWait;

    public GuardianCaptainManager()
        : base(EnemyText.E_GuardianCaptain, Art.Glyph("centurion-helmet", Palette.Gold).Backed("hook-swords", Palette.Steel))
    {
        Stats = new(Damage: (18, 24), Hp: (90, 109), Shield: (90, 109), ActionPoint: 2, AttackRange: 3);
        Enemyquality = EnemyQuality.Elite;
        RewardRate = 0;
        // It retreats only below a tenth of its health instead of half: with 100 health, at 9, and
        // only while a mage lives.
        FallBackShare = 0.1f;
    }

    public override DirectWoundResult DirectWound(
        BaseBlock origin, bool acceptEffect, WoundResultType resultType, int dmg, int shieldDmg, int healthDmg)
    {
        var result = base.DirectWound(origin, acceptEffect, resultType, dmg, shieldDmg, healthDmg);
        // A later blow that does no damage must not clear the flag. Several wounds before its next
        // action bring a single rage.
        needAngry |= result.TotalDamage > 0;
        return result;
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP)
    {
        if (isSummoning)
        {
            // Action takes 1 off before it acts, so the tenth call from now is the first that can
            // summon again.
            summonWait = SummonCooldown;
            return [Strike<SummonGuardianEffectScript>(damage: 0)];
        }

        if (chainPullPlaceBlock is null)
        {
            return [Thrusts(Damage)];
        }

        var hook = Prepare(Template.Of<GuardianPullEffectScript>());
        hook.SetNewPos(chainPullPlaceBlock);
        return [new BlockActiveModel { Damage = DamageOrigin, Effect = hook }];
    }

    protected override Routine Action(int index)
    {
        if (needAngry)
        {
            yield return Wait.For(Enrage());
        }

        summonWait = Math.Max(0, summonWait - 1);
        yield return Wait.For(base.Action(index));
    }

    protected override bool ChoosesAttack()
    {
        // Cleared on each choice, or an old landing would turn a thrust into a hook.
        chainPullPlaceBlock = null;
        if (FallsBack)
        {
            return Step(Footwork.Retreat);
        }

        // Garrison includes the captain, so it calls for help when at most one other enemy lives.
        isSummoning = summonWait == 0 && Garrison.Count() <= SummonUpToEnemies;
        return isSummoning || (TargetDistance > AttackRange ? ClaimsLanding() : base.ChoosesAttack());
    }

    /// <summary>Reserves the rune beside the hero on which the hook will set it down, if that is free.</summary>
    private bool ClaimsLanding()
    {
        // The search can come back with null, which fails the pattern below just as a locked block
        // does.
        var landing = BlockHelper.SearchDirectionNearby(Blocks, this, Target);
        if (landing is not { LockFrom: "" } || !BlockHelper.IsNature(landing))
        {
            return false;
        }

        // The captain's key goes on itself and on the landing, so another captain's check finds
        // the landing taken.
        LockFrom = landing.LockFrom = BlockKey;
        chainPullPlaceBlock = landing;
        return true;
    }

    private Routine Enrage()
    {
        Fx.Burst(Position, Streams.Gather(Palette.Blood) with { Duration = RageBeat });
        yield return Wait.For(RageBeat);
        Fx.Burst(Position, Bursts.Wave(Palette.Blood), Bursts.Rising(Motes.Flame, Palette.Blood, 14));
        PlaySound(Sfx.Angry);
        yield return Wait.For(RageBeat);
        Gain<EnrageBuffScript>(DamageOrigin, RageRounds);
        needAngry = false;
    }
}
