/*
 * Runs a boss through calm, howl and frenzy. CheckAttackRange uses up a health share and sets
 * isHowling; CalcEnemyAttack then builds the howl, the frenzy or a plain attack. The howl starts
 * angryRound, and both a frenzy and a count that runs out end in CalmDown. Heavy wounds are
 * answered apart from this, in AfterDirectWound.
 */
namespace Velmora.Game;

/// <summary>Pays back a heavy blow in kind. At each phase it howls, and then hunts the hero with five quick bites.</summary>
public sealed class WolfManager : CounterStriker
{
    private const int ProvokingDamage = 50;
    private const int AngryRounds = 2;
    private const int AngryActionPoints = 3;
    private const int CalmActionPoints = 2;
    private const int FrenzyBites = 5;
    private const int FrenzyPenalty = 5;

    /// <summary>The shares of its health at which it howls, once each.</summary>
    private readonly List<float> howlsLeft = [0.25f, 0.5f, 0.75f];

    private int angryRound;
    private bool isHowling;

    public WolfManager()
        : base(EnemyText.E_Wolf, Drawings.Wolf)
    {
        Stats = new(Damage: (15, 18), Hp: (200, 298), Shield: 0, ActionPoint: 3, AttackRange: 1);
        Enemyquality = EnemyQuality.Boss;
        RewardRate = 0;
        AttackEffect = Template.Of<WolfBiteEffectScript>();
        KillRecord = ExplorationType.Kill_KillWolf;
        ShowClip = Sfx.Growl;
        DeadClip = Sfx.DeathBoss;
    }

    private bool IsAngry => angryRound > 0;

    public override void OnInit()
    {
        base.OnInit();
        Gain<WolfFihtBackBuffScript>();
    }

    /// <summary>
    /// The wound itself is handed to StrikeBack: a blow of 60 is passed on as 60, while one of 49
    /// is ignored and returns 0.
    /// </summary>
    public override float AfterDirectWound(int wound, BaseBlock attackSource) =>
        wound >= ProvokingDamage && CheckBuff<WolfFihtBackBuffScript>() is not null && CanStrikeBack(attackSource)
            ? StrikeBack(Template.Of<WolfBiteEffectScript>(), wound)
            : 0;

    public override void StopAction()
    {
        CoolDown();
        base.StopAction();
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP) =>
        isHowling ? [Howl()] : IsAngry ? Frenzy() : base.CalcEnemyAttack(currentAP);

    protected override bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir)
    {
        // Find gives 0 when no share matches, and since 0 is not in the list, Remove then returns
        // false. If both 0.5 and 0.75 match, 0.5 goes first and 0.75 causes another howl at the
        // next check.
        isHowling = howlsLeft.Remove(howlsLeft.Find(IsDownTo));
        return isHowling || TargetDistance <= AttackRange;
    }

    private BlockActiveModel Howl()
    {
        // A howl while it is still angry must not raise the rate again, because CalmDown takes off
        // 1 only once.
        if (!IsAngry)
        {
            ObstructRate += 1;
        }

        angryRound = AngryRounds;
        ActionPoint = AngryActionPoints;
        ShowObject.Look = Look.Angry;

        // A turn that ends in an attack does not pass through StopAction, but counts all the same.
        CoolDown();
        return Strike<WolfDeathGazeEffectScript>(damage: 0);
    }

    private BlockActiveModel[] Frenzy()
    {
        CalmDown();
        return [.. Enumerable.Range(0, FrenzyBites).Select(_ => QuickBite())];
    }

    private BlockActiveModel QuickBite()
    {
        var bite = Prepare(Template.Of<WolfBiteEffectScript>());
        bite.PrepareTime /= 2;
        bite.EffectTime /= 2;
        bite.AfterTime /= 2;
        // A Damage of 15 gives bites of 10, 50 in all; the floor of 0 matters when Damage is below
        // 5.
        return new BlockActiveModel { Effect = bite, Damage = Math.Max(0, Damage - FrenzyPenalty) };
    }

    /// <summary>
    /// The howl itself takes the count from 2 to 1, so the next StopAction ends the anger, with or
    /// without a frenzy.
    /// </summary>
    private void CoolDown()
    {
        if (IsAngry && --angryRound == 0)
        {
            CalmDown();
        }
    }

    private void CalmDown()
    {
        angryRound = 0;
        ActionPoint = CalmActionPoints;
        ObstructRate -= 1;
        ShowObject.Look = Look.Plain;
        Lose<WolfGazeBuffScript>();
    }
}
