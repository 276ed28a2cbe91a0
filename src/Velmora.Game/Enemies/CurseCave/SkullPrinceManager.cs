/*
 * Fights in two moods. Action checks his health before each free turn and runs TurnAngry once,
 * which changes his points and reach and starts the warning for the cross. CheckAttackRange picks
 * a move from mood and distance into attackType, and CalcEnemyAttack builds the strike from it,
 * passing all but the cross through Burning.
 */
namespace Velmora.Game;

/// <summary>Burns what he hits. At half health he turns angry, and then a cross of fire awaits a hero in line with him.</summary>
public sealed class SkullPrinceManager : EnemyBaseBlock
{
    private const float EntranceTime = 1.45f;
    private const float PortalDelay = 0.05f;
    private const float PortalTime = 1.2f;

    // A prince who enters with his turns already counted would strike at once, so his entrance is waited out.
    private const int AwakeRound = 3;
    private const float AwakeEntranceTime = 3;

    private const int AngryActionPoints = 3;
    private const int AngryRange = 2;
    private const int FireSlashBonus = 5;
    private const int NovaFactor = 2;
    private const int BurnRounds = 3;
    private const int CalmBurnTag = 3;
    private const int AngryBurnTag = 4;

    private bool angry;
    private bool usedCrossEffect;
    private PrinceMove attackType;

    public SkullPrinceManager()
        : base(EnemyText.E_SkullPrince, Drawings.SkullPrince)
    {
        Stats = new(Damage: 10, Hp: (100, 118), Shield: (40, 48), ActionPoint: 2, AttackRange: 3);
        Enemyquality = EnemyQuality.Boss;
        FirstGameLevel = 1;
        RewardRate = 0;
        showTime = EntranceTime;
        KillRecord = ExplorationType.Kill_KillPrinceSkull;
        ShowClip = Sfx.Laugh;
        DeadClip = Sfx.DeathBoss;
    }

    private enum PrinceMove
    {
        Slash,
        FireBall,
        FireSlash,
        Cross,
        Nova,
    }

    public override float Show(float delay)
    {
        // Scale zero hides him until the base entrance is started, 1.25 seconds after the delay,
        // when the portal's time is up.
        SetScale(0);
        After(delay + PortalDelay, () => Scene.Add(new CursedPortal(PortalTime) { LocalPosition = Position }));
        After(delay + PortalDelay + PortalTime, () => base.Show(delay));
        return delay + (ActiveRound == AwakeRound ? AwakeEntranceTime : EntranceTime);
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP) => attackType switch
    {
        PrinceMove.Slash => [Burning(Strike<BigSlashScript>(DamageOrigin))],
        PrinceMove.FireBall => [Burning(Strike<FireBallEffectScript>(DamageOrigin))],
        PrinceMove.FireSlash => [Burning(Strike<BigFireSlashEffectManager>(DamageOrigin + FireSlashBonus))],
        PrinceMove.Nova => [Burning(Nova())],
        _ => [Cross()],
    };

    protected override Routine Action(int index)
    {
        // Tested as a free turn begins, not when he is hurt: with an HpOrigin of 100 he turns on
        // the first such turn that finds him at 50 or less.
        if (!angry && HpCurrent <= HpOrigin / 2)
        {
            yield return Wait.For(TurnAngry());
        }

        yield return Wait.For(base.Action(index));
    }

    protected override bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir)
    {
        // The first match wins. Beside the hero he slashes even if a cross is possible, and the
        // cross comes before the reach test, so it can be chosen beyond AttackRange. Otherwise, at
        // two cells, the angry prince uses the nova and the calm one a fire ball; null means a
        // step.
        PrinceMove? move = TargetDistance <= 1 ? (angry ? PrinceMove.FireSlash : PrinceMove.Slash)
            : angry && ChoosesCross(xrange, yrange) ? PrinceMove.Cross
            : TargetDistance <= AttackRange ? (angry ? PrinceMove.Nova : PrinceMove.FireBall)
            : null;
        attackType = move ?? attackType;
        return move is not null;
    }

    /// <summary>It takes a whole turn. Along a row he never misses the chance; along a column he takes two in three.</summary>
    private bool ChoosesCross(float xrange, float yrange) =>
        CurrentAP == ActionPoint
        && (yrange <= CrossEliminateEffect.Reach || (xrange <= CrossEliminateEffect.Reach && Dice.Rules.Between(1, 3) <= 2));

    /// <summary>The share of the hero's most health that the cross takes: half on its beams, a quarter beside them.</summary>
    private float CrossShare(Vector2 cell) => CrossEliminateEffect.DistanceToBeams(cell, BattlePos) == 0 ? 0.5f : 0.25f;

    /// <summary>
    /// Squared because DangerZone takes the root for its alpha: a share of 0.5 gives danger 1 and
    /// alpha 1, and 0.25 gives 0.25 and alpha 0.5. The cells around him are left out, as there he
    /// slashes instead.
    /// </summary>
    private float DangerOf(Vector2 cell) =>
        CrossEliminateEffect.Covers(cell, BattlePos) && !BlockHelper.IsNearbyWithCenter(cell, BattlePos, 1)
            ? MathF.Pow(2 * CrossShare(cell), 2)
            : 0;

    private BlockActiveModel Burning(BlockActiveModel strike) =>
        strike.Inflicting<BurnBuffScript>(BurnRounds, angry ? AngryBurnTag : CalmBurnTag);

    private BlockActiveModel Nova()
    {
        var nova = Strike<FireNovaEffectManager>(NovaFactor * DamageOrigin);
        nova.Prefixs.Add(Prefix.FireNova);
        return nova;
    }

    private BlockActiveModel Cross()
    {
        var cross = Prepare(Template.Of<CrossEliminateEffect>());
        // Read before the flag is set below; the other way round, even the first cross would not
        // count as first.
        cross.IsFirst = !usedCrossEffect;
        cross.OnFirstShow += () => Shout(Local.GetCaptionText(CaptionText.PrinceCry));
        usedCrossEffect = true;
        // Fixed by the target's cell as the attack is built: with an HpMax of 80, 40 on a beam and
        // 20 beside it.
        return new BlockActiveModel { Effect = cross, Damage = (int)(Hero.HpMax * CrossShare(Target.BattlePos)) };
    }

    /// <summary>
    /// Takes four seconds of waiting. CurrentAP was filled before this began, so a prince who
    /// started with two points is below the new ActionPoint of three and cannot choose the cross
    /// until a later turn.
    /// </summary>
    private Routine TurnAngry()
    {
        angry = true;
        PlaySound(Sfx.Angry);
        ShowAngryEmoji();
        yield return Wait.For(1);

        PlaySound(Sfx.Curse);
        Fx.Burst(Position, Streams.Gather(Palette.Blood, 2.6f) with { Duration = 1.8f });
        Fx.Burst(Position, Streams.Flames(Palette.Magic, 1.6f) with { Duration = 1.8f });
        Camera.Shake(0.06f, 2);
        yield return Wait.For(2);

        PlaySound(Sfx.PowerUp);
        Fx.Burst(Position, [.. Bursts.Fire, Bursts.Flash(Palette.Blood, 6), Bursts.Wave(Palette.Blood, 9)]);
        (ActionPoint, AttackRange) = (AngryActionPoints, AngryRange);
        ShowObject.Look = Look.Angry;
        DangerZone.Watch(this, Palette.Fire.Deep, DangerOf);
        yield return Wait.For(1);
    }
}
