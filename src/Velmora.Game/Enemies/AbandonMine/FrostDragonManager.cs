/*
 * Drives a boss that alternates between planting stones and bursting them. CheckAttackRange moves
 * each crossed phase from Untouched to StonesSet to Over and leaves the resulting move in
 * attackType, which CalcEnemyAttack then turns into an effect. The check itself changes state, so
 * an extra call would skip a step. Outside the phases it scratches up close or throws frost from
 * up to 3 cells.
 */
namespace Velmora.Game;

/// <summary>Plants frost stones at each phase, and a turn later bursts those that still stand.</summary>
public sealed class FrostDragonManager : Dragon
{
    private const int FewestStones = 3;
    private const int BreathFactor = 3;
    private const int BlastRange = 2;
    private const int BlastHits = 4;
    private const int FrozenRounds = 5;
    private const int FrozenRate = 10;

    private static readonly CaptionText[] BreathNames = [CaptionText.FrostBreath, CaptionText.TrueFrostBreath, CaptionText.SuperFrostBreath];

    /// <summary>
    /// One slot for each health threshold of the base class; CrossedThresholds indexes it, so the
    /// thresholds and BreathNames must stay equal in number.
    /// </summary>
    private readonly PhaseState[] phases = new PhaseState[BreathNames.Length];
    /// <summary>
    /// The phase whose stones were planted last. It sets their number and picks the name shouted
    /// with the breath.
    /// </summary>
    private int stonePhase;
    private DragonMove attackType;

    public FrostDragonManager()
        : base(EnemyText.E_FrostDragon, Drawings.FrostDragon, Palette.Ice)
    {
        Stats = new(Damage: (20, 23), Hp: (200, 218), Shield: 0, ActionPoint: 2, AttackRange: 3);
        AttackEffect = Template.Of<DragonScratchEffectScript>();
        KillRecord = ExplorationType.Kill_KillFrostDragon;
    }

    private enum PhaseState
    {
        Untouched,
        StonesSet,
        Over,
    }

    private enum DragonMove
    {
        Scratch,
        FrostBall,
        SetStones,
        Breath,
    }

    public override void OnInit()
    {
        base.OnInit();
        Gain<FrostShieldBuffScript>(DamageCap);
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP) => attackType switch
    {
        DragonMove.SetStones => [SetStones()],
        DragonMove.Breath => [Breathe()],
        DragonMove.FrostBall => [Strike<FrostMissileEffectScript>().Inflicting<FrozenBuffScript>(FrozenRounds, FrozenRate)],
        _ => base.CalcEnemyAttack(currentAP),
    };

    protected override bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir)
    {
        // Works down from the latest phase. If phases 0 and 1 are crossed together, the first
        // check plants for phase 1, the second closes phase 1 but plants for phase 0, and the
        // third chooses the breath.
        for (var phase = CrossedThresholds - 1; phase >= 0; phase--)
        {
            if (phases[phase] == PhaseState.Untouched)
            {
                (phases[phase], stonePhase, attackType) = (PhaseState.StonesSet, phase, DragonMove.SetStones);
                return true;
            }

            // No return here: an earlier phase that is still untouched may replace the breath with
            // its own stones.
            if (phases[phase] == PhaseState.StonesSet)
            {
                (phases[phase], attackType) = (PhaseState.Over, DragonMove.Breath);
            }
        }

        // The breath needs a stone left on the board but ignores distance. If the hero has broken
        // them all, the choice falls through to the ordinary attacks.
        if (attackType == DragonMove.Breath && Blocks.Exists(block => block is DragonStoneManager))
        {
            return true;
        }

        if (TargetDistance > AttackRange)
        {
            return false;
        }

        attackType = TargetDistance <= 1 ? DragonMove.Scratch : DragonMove.FrostBall;
        return true;
    }

    protected override void Absorb(int overflow)
    {
        // Only the shield visual follows; unlike the fire dragon, it keeps no overflow to return.
        if (overflow > 0)
        {
            Scene.Add(new FrozenShieldEffectScript { LocalPosition = Position });
        }
    }

    /// <summary>The blasts add up, so a cell near two stones is marked more strongly.</summary>
    protected override float DangerOf(Vector2 cell)
    {
        var danger = 0f;
        foreach (var block in Blocks)
        {
            if (block is DragonStoneManager && BlockHelper.IsNearbyWithCenter(cell, block.BattlePos, BlastRange))
            {
                // One stone in range adds a third, two make about 0.67 and three reach 1, where
                // the Min below holds any further ones.
                danger += 1f / FewestStones;
            }
        }

        return MathF.Min(danger, 1);
    }

    private BlockActiveModel SetStones()
    {
        var stones = Prepare(Template.Of<DragonFrostStoneEffectScript>());
        // Phases 0, 1 and 2 plant 3, 4 and 5 stones.
        stones.TargetNum = FewestStones + stonePhase;
        return new BlockActiveModel { Effect = stones };
    }

    private BlockActiveModel Breathe()
    {
        // With Damage 20 the total is 3 * 20 = 60.
        var breath = Prepare(Template.Of<DragonFrostExploEffectScript>());
        (breath.TotalDamage, breath.AoeRange, breath.aoeTimes) = (BreathFactor * Damage, BlastRange, BlastHits);
        // stonePhase is read when the breath first shows, not when it is built.
        breath.OnFirstShow += () => Shout(Local.GetCaptionText(BreathNames[stonePhase]));
        return new BlockActiveModel { Effect = breath };
    }
}
