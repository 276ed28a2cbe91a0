using Velmora.Engine;

namespace Velmora.Tools.Tests;

public sealed class ForesightTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheReapersThreatIsWhatItsTurnCosts(int distance)
    {
        using var play = new BattleSession();
        play.Fill<NormalAxeManager>();
        play.MoveHero(0, 3);
        var reaper = play.Place<DaemonSkull>(distance, 3);
        reaper.Wake();
        var (foreseen, real) = Weigh(play, reaper);

        Assert.Equal(real, foreseen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGuardiansThreatIsWhatItsTurnCostsWithOrWithoutItsArmor(bool isBroken)
    {
        using var play = new BattleSession();
        play.Fill<NormalAxeManager>();
        var guardian = play.Place<SkullGuardianManager>(1, 0);
        guardian.Wake();
        guardian.ShieldCurrent = isBroken ? 0 : guardian.ShieldCurrent;
        var (foreseen, real) = Weigh(play, guardian);

        Assert.Equal(real, foreseen);
    }

    /// <summary>
    /// The prince leaves a burn, and hurt to half he turns angry before he strikes; the mage blasts away a hero beside it for half
    /// its damage; the armored executioner strikes in combos.
    /// </summary>
    [Theory]
    [InlineData(nameof(SkullPrinceManager), 1, false)]
    [InlineData(nameof(SkullPrinceManager), 3, false)]
    [InlineData(nameof(SkullPrinceManager), 1, true)]
    [InlineData(nameof(SkullPrinceManager), 2, true)]
    [InlineData(nameof(SkullPrinceManager), 3, true)]
    [InlineData(nameof(MageSkullManager), 1, false)]
    [InlineData(nameof(ExecutionerManager), 1, false)]
    [InlineData(nameof(ExecutionerManager), 2, false)]
    [InlineData(nameof(ExecutionerManager), 4, false)]
    public void TheThreatOfAnEliteIsWhatItsTurnCosts(string kind, int distance, bool isHurt)
    {
        using var play = new BattleSession();
        play.Fill<NormalAxeManager>();
        play.MoveHero(0, 3);
        EnemyBaseBlock template = kind switch
        {
            nameof(MageSkullManager) => Template.Of<MageSkullManager>(),
            nameof(ExecutionerManager) => Template.Of<ExecutionerManager>(),
            _ => Template.Of<SkullPrinceManager>(),
        };
        var elite = play.Place(template, distance, 3);
        elite.Wake();
        elite.HpCurrent = isHurt ? elite.HpMax / 3 : elite.HpCurrent;
        var (foreseen, real) = Weigh(play, elite);

        Assert.Equal(real, foreseen);
    }

    private static readonly Dictionary<string, Func<EnemyBaseBlock>> Kinds = new Func<EnemyBaseBlock>[]
    {
        Template.Of<SkullManager>, Template.Of<DreadSkullManager>, Template.Of<FireSkullManager>, Template.Of<PirateSkullManager>,
        Template.Of<DaemonSkull>, Template.Of<MageSkullManager>, Template.Of<BowSkullManager>, Template.Of<SkullGuardianManager>,
        Template.Of<ExecutionerManager>, Template.Of<SkullPrinceManager>, Template.Of<GiantBeeManager>, Template.Of<WaspChargerManager>,
        Template.Of<ChompersManager>, Template.Of<PoisonMushroomManager>, Template.Of<BrambleManager>, Template.Of<BumbleBeeManager>,
        Template.Of<BigChomperManager>, Template.Of<RafflesiaSeedManager>, Template.Of<RafflesiaManager>, Template.Of<SmellyRafflesiaManager>,

        // And the fire golem, whose fist leaves a long burn, and two of the fortress's shielded ones, whose shield costs a hero of the
        // other pole nothing in their turn.
        Template.Of<FireGolemManager>, Template.Of<FortressGloemManager>, Template.Of<ElecGuardianEliteManager>,
    }.ToDictionary(make => make.Method.GetGenericArguments()[0].Name);

    public static TheoryData<string, int> Foes =>
        [.. Kinds.Keys.SelectMany(kind => new[] { (kind, 5), (kind, 10) })];

    /// <summary>
    /// Over a few seeds, what the forecast of an enemy's first turn comes to against what that turn really costs, with the enemy
    /// whole or hurt to a third, at distances 1 to 4 and at game levels whose multipliers apply.
    /// </summary>
    [Theory]
    [MemberData(nameof(Foes))]
    public void TheThreatOfAnEnemyIsWhatItsTurnCostsOnAverage(string kind, int gameLevel)
    {
        const int seeds = 20;
        var misses = new List<string>();
        foreach (var isHurt in new[] { false, true })
        {
            for (var distance = 1; distance <= 4; distance++)
            {
                var (foreseen, real) = (0f, 0f);
                for (var seed = 1; seed <= seeds; seed++)
                {
                    using var play = new BattleSession(new Session(new SessionOptions { Seed = seed }), new BattleSetup { GameLevel = gameLevel });
                    play.Fill<NormalAxeManager>();
                    play.MoveHero(0, 3);
                    var enemy = play.Place(Kinds[kind](), distance, 3);
                    enemy.Wake();
                    enemy.HpCurrent = isHurt ? enemy.HpMax / 3 : enemy.HpCurrent;
                    var turn = Weigh(play, enemy);
                    (foreseen, real) = (foreseen + turn.Foreseen / seeds, real + (float)turn.Real / seeds);
                }

                if (MathF.Abs(foreseen - real) > MathF.Max(1.5f, 0.15f * real))
                {
                    misses.Add($"{(isHurt ? "hurt" : "whole")} at {distance}: {foreseen:0.#} foreseen, {real:0.#} real");
                }
            }
        }

        Assert.Empty(misses);
    }

    /// <summary>What the bot foresees of the enemy's next turn, and what that turn then takes from a hero without armor.</summary>
    private static (float Foreseen, int Real) Weigh(BattleSession play, EnemyBaseBlock enemy)
    {
        play.Hero.CurrentShield = 0;
        var before = play.Hero.CurrentHp;
        var foreseen = new Foe(enemy).Threat(Cells.Of(enemy), Cells.Of(play.Player), 0);
        play.PassTurns();
        return (foreseen, before - play.Hero.CurrentHp);
    }
}
