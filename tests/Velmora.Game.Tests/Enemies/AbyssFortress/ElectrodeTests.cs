/*
 * Checks the electric guards, the elite and the colossus: which pole they charge the hero and the
 * runes with, and what follows when a shield breaks. An enemy advances in two separate ways here.
 * ReadySteps calls its ready step without playing any time, and TurnOf plays its action, so a test
 * can place a freeze or a lock between the two. Board.PassTurns is used where the whole cycle of
 * tower and shield matters.
 */
namespace Velmora.Game.Tests;

public sealed class ElectrodeTests : Arena
{
    private const int DeepHealth = 5000;

    /// <summary>
    /// Throws if two towers stand at once, so each read also checks that there is no more than one.
    /// </summary>
    private ElecTowerManager? Tower => Board.Enemies.OfType<ElecTowerManager>().SingleOrDefault();

    /// <summary>
    /// Holds one entry per charge on a rune. The hero's own charge is not among them and is read
    /// through OnHero.
    /// </summary>
    private List<ElecBuffScript> RuneCharges =>
        [.. BlockHelper.SearchNature(Battle.Blocks).SelectMany(rune => rune.LiveBuffs).OfType<ElecBuffScript>()];

    [Fact]
    public void GuardsBalanceTheirPoles()
    {
        for (var x = 0; x < Global.BattleXNum; x++)
        {
            // The two guards of a column are placed one right after the other, and the second must
            // come with the other pole.
            Assert.NotEqual(Board.Place<ElecGuardianManager>(x, 6).ElecType, Board.Place<ElecGuardianManager>(x, 7).ElecType);
        }
    }

    /// <summary>
    /// A null charge means that the hero has no such buff at all. The dodge spares the hero, but
    /// the step from column 3 to 4 and the three charged runes stay the same.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(2, null)]
    public void AGuardStepsBackToShootAndChargesThreeRunesEvenWhenDodged(float dodgeRate, int? heroCharge)
    {
        Hero.DodgeRate = dodgeRate;
        var guard = Awake<ElecGuardianManager>(3, 2);

        TurnOf(guard);

        Assert.Equal((4, heroCharge), (guard.BattlePosX, ElecBuffScript.OnHero?.CurrentRound));
        Assert.Equal([guard.ElecType, guard.ElecType, guard.ElecType], RuneCharges.Select(charge => charge.ElectType));
        Assert.All(RuneCharges, charge => Assert.InRange(charge.CurrentRound, 4, 6));
    }

    [Fact]
    public void TheEliteTurnsItsPoleFromTheHerosAtTheEighthReadyStep()
    {
        var elite = Awake<ElecGuardianEliteManager>(5, 7);
        var pole = elite.ElecType;
        // Gives the hero the elite's own pole, the condition that makes it turn. Once it has
        // turned, the poles differ and eight more steps change nothing.
        Global.ElecBuff.GiveTo(Player, 9, pole);

        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0.5f], ReadySteps(elite, 8));
        Assert.Equal(Polarity.Opposite(pole), elite.CheckBuff<ElecBuffScript>()?.ElectType);
        Assert.All(ReadySteps(elite, 8), delay => Assert.Equal(0, delay));
    }

    /// <summary>
    /// After one ready step the elite still holds still, and after the second it explodes, reaching
    /// the hero from (5, 7). The wound is 5, or 30 when both carry the same pole.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 30)]
    public void TheEliteHoldsStillAndThenExplodesFromAnywhere(bool sharesPole, int wound)
    {
        var elite = Awake<ElecGuardianEliteManager>(5, 7);
        // Read before the shield breaks, since the break raises it by half in whole numbers: 15
        // becomes 22.
        var damage = elite.Damage;
        BreakShield(elite);
        if (sharesPole)
        {
            Global.ElecBuff.GiveTo(Player, 6, elite.ElecType);
        }

        ReadySteps(elite, 1);
        Assert.Empty(TurnOf(elite));
        ReadySteps(elite, 1);

        Assert.Equal([wound], TurnOf(elite));
        Assert.Equal((new Vector2(5, 7), damage * 3 / 2, 4), (elite.BattlePos, elite.Damage, elite.AttackRange));
        Assert.Equal(8, RuneCharges.Count);
    }

    /// <summary>
    /// Beside the hero, in column 3, the colossus punches and leaves the opposite pole; one column
    /// further it beams and leaves its own.
    /// </summary>
    [Theory]
    [InlineData(3, false, 7)]
    [InlineData(4, true, 8)]
    public void TheColossusPunchesWithTheOtherPoleAndBeamsWithItsOwn(int x, bool isOwnPole, int runes)
    {
        var colossus = Awake<FortressGloemManager>(x, 2);

        Assert.Equal([colossus.Damage], TurnOf(colossus));
        Assert.Equal((6, isOwnPole), (ElecBuffScript.OnHero?.CurrentRound, ElecBuffScript.OnHero?.ElectType == colossus.ElecType));
        Assert.Equal(runes, RuneCharges.Count);
    }

    [Fact]
    public void EachTowerThatSurvivesBringsTheShieldBack()
    {
        var colossus = Colossus();
        // A cycle takes six turns. The tower stands after the third and still after the fifth, and
        // the sixth trades it for a new shield. The second pass shows that the new shield can be
        // broken in the same way.
        for (var cycle = 0; cycle < 2; cycle++)
        {
            BreakShield(colossus);
            Board.PassTurns(3);
            var health = Hero.CurrentHp;
            Board.PassTurns(2);
            Assert.NotNull(Tower);
            Assert.Equal(health, Hero.CurrentHp);

            Board.PassTurns();

            Assert.Null(Tower);
            Assert.Equal([typeof(ElecBuffScript), typeof(ElecShieldBuffScript)], colossus.LiveBuffs.Select(buff => buff.GetType()));
            // The tower's departure must not count as a kill.
            Assert.Equal((120, 0), (colossus.CheckBuff<ElecShieldBuffScript>()?.CurrentRound, Battle.TotalKills));
            AssertBoardIsSound();
        }
    }

    [Fact]
    public void WithoutItsTowerTheColossusRunsWildForGood()
    {
        var colossus = Colossus();
        var damage = colossus.Damage;
        BreakShield(colossus);
        Board.PassTurns(3);
        var tower = Assert.IsType<ElecTowerManager>(Tower);
        // The tower refuses buffs, so it has to be brought down by damage.
        Template.Of<BurnBuffScript>().GiveTo(tower, 3);
        Assert.Empty(tower.BuffList);

        tower.IndirectWound(tower.HpMax);
        Board.PassTurns(5);

        Assert.Null(Tower);
        Assert.Null(Scene.Find<ElecShieldRecoverEffectScript>());
        Assert.Equal([typeof(ElecBuffScript), typeof(ElecLostControlBuffScript)], colossus.LiveBuffs.Select(buff => buff.GetType()));
        // The rise is in the base damage, not only in the current value, and a base of 25 would
        // become 37.
        Assert.Equal(damage * 3 / 2, colossus.DamageOrigin);
    }

    [Fact]
    public void AColossusKeptFromExplodingRaisesItsTowerAndExplodesNext()
    {
        var colossus = Colossus();
        BreakShield(colossus);
        ReadySteps(colossus, 2);
        // Falls between the ready steps that prime the explosion and the turn that would release
        // it. The next step raises the tower all the same, and the explosion follows in the turn
        // after.
        colossus.Freeze(EnemyActionAuth.AllStop);
        Assert.Empty(TurnOf(colossus));

        Assert.Equal([0.8f], ReadySteps(colossus, 1));
        Assert.NotNull(Tower);
        Assert.Equal([5], TurnOf(colossus));
    }

    [Fact]
    public void TheTowerWaitsForAFreeRuneAndStandsUpAwake()
    {
        var colossus = Colossus();
        BreakShield(colossus);
        Board.PassTurns(2);
        // With every block locked the tower has no rune to replace, and the colossus must try
        // again at its next step instead of giving up.
        Battle.Blocks.ForEach(block => block.LockFrom = "held");
        ReadySteps(colossus, 1);
        Assert.Null(Tower);

        Battle.Blocks.ForEach(block => block.LockFrom = "");
        ReadySteps(colossus, 1);

        var tower = Assert.IsType<ElecTowerManager>(Tower);
        Assert.True(BlockHelper.ManhattanDistance(tower.BattlePos, colossus.BattlePos) >= 4);
        Assert.Equal(2, tower.ActiveRound);
    }

    /// <summary>
    /// Collecting into a list runs the steps at once, which callers that ignore the result rely on.
    /// A step that returns true shows up as NaN, which matches no expected delay.
    /// </summary>
    private static List<float> ReadySteps(EnemyBaseBlock enemy, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => enemy.RunOnReady(out var delay) ? float.NaN : delay)];

    private FortressGloemManager Colossus()
    {
        // The assignment runs from right to left, so the maximum is raised before the current
        // health is filled up to it.
        Hero.CurrentHp = Hero.HpMax = DeepHealth;
        return Awake<FortressGloemManager>(4, 2);
    }

    private void BreakShield(EnemyBaseBlock enemy)
    {
        // Cuts the shield to its last round, so that a wound of 1 is enough to break it. An enemy
        // without the shield just takes the wound.
        enemy.CheckBuff<ElecShieldBuffScript>()?.CurrentRound = 1;
        enemy.TryWound(Player, 1);
    }
}
