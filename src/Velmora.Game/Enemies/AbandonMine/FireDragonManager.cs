/*
 * Drives a boss whose moves follow two counters, windUps and breaths. CheckAttackRange picks a
 * move into attackType, and CalcEnemyAttack builds it and advances the counters, so they must run
 * in that order. Apart from its turn, a hit above the damage cap travels from the base DirectWound
 * through Absorb into overrideDamage, which AfterDirectWound pays back as a nova.
 */
namespace Velmora.Game;

/// <summary>Winds up at each phase and then burns a wider band of the board. What its shield holds back returns as a nova.</summary>
public sealed class FireDragonManager : Dragon
{
    private const int BreathGrowth = 2;
    private const int BreathFactor = 4;
    private const int FireBallPercent = 50;
    private const float NovaShare = 0.75f;
    private const int NovaRange = 2;
    private const int CounterNovaRange = 3;
    private const int RuneBurn = 5;
    private const int HeroBurnRounds = 3;

    /// <summary>
    /// It trails CrossedThresholds until each crossed phase has had its wind-up, and breaths trails
    /// it in turn.
    /// </summary>
    private int windUps;
    private int breaths;
    /// <summary>
    /// What the last undodged hit left above the cap, waiting for AfterDirectWound.
    /// </summary>
    private int overrideDamage;
    private DragonMove attackType;

    public FireDragonManager()
        : base(EnemyText.E_FireDragon, Drawings.FireDragon, Palette.Fire)
    {
        Stats = new(Damage: (25, 28), Hp: (300, 328), Shield: 0, ActionPoint: 2, AttackRange: 2);
        AttackEffect = Template.Of<FireDragonScratchEffectScript>();
        KillRecord = ExplorationType.Kill_KillFireDragon;
    }

    private enum DragonMove
    {
        Scratch,
        FireBall,
        Nova,
        WindUp,
        Breath,
    }

    /// <summary>The rows that the next breath burns.</summary>
    private int BreathRange => BreathGrowth * (breaths + 1);

    public override void OnInit()
    {
        base.OnInit();
        Gain<FlameClawBuff>();
        Gain<FireShieldBuffScript>(DamageCap);
    }

    public override float AfterDirectWound(int wound, BaseBlock attackSource)
    {
        if (Dead || overrideDamage <= 0)
        {
            return 0;
        }

        var overflow = overrideDamage;
        // Cleared before the nova so that one overflow is paid back once. A hit of 45 costs the
        // dragon 30 and the hero faces 15.
        overrideDamage = 0;
        var nova = Template.Of<FireNovaEffectManager>()
            .Launch(this, Target, effect => effect.SetNova(CounterNovaRange, RuneBurn, RuneBurn, needCast: false));
        // The nova is shown at any distance, but wounds only a hero within 3.
        if (TargetDistance <= CounterNovaRange)
        {
            Hero.TryWound(this, overflow);
        }

        return nova.TotalTime;
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP) => attackType switch
    {
        DragonMove.WindUp => [WindUp()],
        DragonMove.Breath => [Breathe()],
        DragonMove.FireBall => [Strike<BigFirExpoEffectScript>().Inflicting<BurnBuffScript>(HeroBurnRounds)],
        DragonMove.Nova => [CastNova().Inflicting<BurnBuffScript>(HeroBurnRounds)],
        _ => base.CalcEnemyAttack(currentAP),
    };

    protected override bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir)
    {
        // The order is the priority: pending wind-ups, then owed breaths, then ordinary attacks.
        // If two phases are crossed at once, it winds up twice and then breathes twice. The first
        // two moves ignore distance, and null means that the hero is too far away.
        DragonMove? move = CrossedThresholds > windUps ? DragonMove.WindUp
            : breaths < windUps ? DragonMove.Breath
            : TargetDistance <= 1 ? DragonMove.Scratch
            : TargetDistance > AttackRange ? null
            : Dice.Rules.Chance(FireBallPercent) ? DragonMove.FireBall
            : DragonMove.Nova;
        attackType = move ?? attackType;
        return move is not null;
    }

    protected override void Absorb(int overflow)
    {
        // Assigned, not added, and also when it is 0, so a weaker hit wipes any older remainder.
        overrideDamage = overflow;
        if (overflow > 0)
        {
            Scene.Add(new fireShieldEffectScript { LocalPosition = Position });
        }
    }

    /// <summary>
    /// Rows are marked only while a breath is owed, with the same BreathRange that Breathe will
    /// use.
    /// </summary>
    protected override float DangerOf(Vector2 cell) =>
        breaths < windUps ? FireDragonBreathEffectScript.HeatOfRow((int)cell.Y, BreathRange) : 0;

    private BlockActiveModel WindUp()
    {
        windUps++;
        return Strike<FireBreathReadyEffectScript>(damage: 0);
    }

    private BlockActiveModel Breathe()
    {
        var breath = Prepare(Template.Of<FireDragonBreathEffectScript>());
        // The range must be read before breaths goes up: the first breath gets 2 * (0 + 1) = 2
        // rows, the next 4, then 6. With Damage 25 each is set to 4 * 25 = 100.
        breath.SetRange(BreathRange, BreathFactor * Damage);
        if (breaths == 0)
        {
            breath.OnShow += _ => Shout(Local.GetCaptionText(CaptionText.FireDragonCry));
        }

        breaths++;
        return new BlockActiveModel { Effect = breath };
    }

    private BlockActiveModel CastNova()
    {
        var nova = Prepare(Template.Of<FireNovaEffectManager>());
        nova.SetNova(NovaRange, RuneBurn, RuneBurn, needCast: true);
        // Rounded down: 0.75 * 25 = 18.75 gives 18.
        return new BlockActiveModel { Effect = nova, Damage = (int)(NovaShare * Damage) };
    }
}
