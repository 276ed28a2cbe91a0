/*
 * Checks the executioner's combo, its chain, and what it does each time its shield breaks. A break
 * brings a turn that places a marker on the hero and rebuilds a smaller shield. The marker's shell
 * lands at the next ready step, and once the rebuilds are used up barrages of three markers take
 * over. The tests follow this through Markers, the executioner's shield and the health that the
 * hero has lost.
 */
namespace Velmora.Game.Tests;

public sealed class ExecutionerTests : Arena
{
    /// <summary>
    /// An odd maximum shows the rounding: half of 1001 must come out as 500.
    /// </summary>
    public ExecutionerTests() => Hero.HpMax = 1001;

    private static List<ConnanAimEffectScript> Markers => [.. Scene.FindAll<ConnanAimEffectScript>()];

    /// <summary>
    /// Each blow is half of the one before, and 3.5 counts as 4. From row 5, three cells away, only
    /// the first blow lands.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 14, 7, 4 })]
    [InlineData(5, new[] { 14 })]
    public void ItsComboWeakensWithEachBlow(int row, int[] expected)
    {
        var executioner = Awake<ExecutionerManager>(2, row);
        executioner.Damage = 14;

        Assert.Equal(expected, TurnOf(executioner));
    }

    /// <summary>
    /// A dodge is still reported, as a wound of 0, and the hero is dragged to (4, 6) all the same.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ItsChainDragsInADistantHeroDodgedOrNot(float dodgeRate)
    {
        var executioner = Awake<ExecutionerManager>(5, 7);
        var rune = Board.At(4, 6);
        Hero.DodgeRate = dodgeRate;

        Assert.Equal([dodgeRate > 0 ? 0 : executioner.Damage], TurnOf(executioner));
        Assert.Equal((new Vector2(4, 6), new Vector2(2, 2)), (Player.BattlePos, rune.BattlePos));
    }

    [Fact]
    public void TheChainedRuneTakesTheHerosCellOnceShrunkAndTheHeroTakesItsOnArrival()
    {
        var executioner = Awake<ExecutionerManager>(5, 7);
        var rune = Board.At(4, 6);
        // Launched without a turn, so the test itself locks hero and rune under the executioner's
        // key. The effect must clear both locks when it ends.
        Player.LockFrom = rune.LockFrom = executioner.BlockKey;
        var chain = Template.Of<ChainPullEffectScript>().Launch(executioner, Player, effect => effect.SetNewPos(rune));
        var (start, haul, after) = (Clock.Now, chain.PrepareTime + chain.EffectTime, chain.AfterTime);

        // The rune moves halfway through the time after the haul and the hero at its end, so for a
        // while both report (2, 2) and the rune's lock still has to hold.
        RunTo(haul + after / 2 - 0.03f);
        Assert.Equal((new Vector2(4, 6), new Vector2(2, 2)), (rune.BattlePos, Player.BattlePos));
        RunTo(haul + after / 2 + 0.03f);
        Assert.Equal((new Vector2(2, 2), executioner.BlockKey), (rune.BattlePos, rune.LockFrom));
        Assert.Equal(new Vector2(2, 2), Player.BattlePos);
        RunTo(haul + after + 0.03f);
        Assert.Equal((new Vector2(4, 6), "", ""), (Player.BattlePos, Player.LockFrom, rune.LockFrom));
        AssertBoardIsSound();

        void RunTo(float seconds) => Session.RunUntil(() => Clock.Now - start >= seconds);
    }

    /// <summary>
    /// The shell covers two cells around (2, 2), where the hero stood when it was marked. Column 4
    /// is still inside and costs half the health, and column 5 is outside.
    /// </summary>
    [Theory]
    [InlineData(4, 500)]
    [InlineData(5, 0)]
    public void ABrokenShieldBringsAShellThatOnlyDistanceEscapes(int heroColumn, int damage)
    {
        var executioner = Awake<ExecutionerManager>(0, 7);
        // Deals exactly the current shield, enough to break it.
        executioner.DirectWound(Player, true, WoundResultType.Normal, executioner.ShieldCurrent, 0, 0);
        Assert.Empty(TurnOf(executioner));
        Assert.InRange(Vector2.Distance(Markers.Single().Position, Player.Position), 0, 0.01f);
        Board.MoveHero(heroColumn, 2);
        var square = BlockHelper.SearchNearbyNature(Battle.Blocks, 2, 2, false, 2).ToList();
        // A copy, because the board's list changes when the shell lands and the removed blocks can
        // only be found against the old one.
        var before = Battle.Blocks.ToList();
        // A certain dodge must not save a hero who stays inside the square.
        Hero.DodgeRate = 1;

        executioner.RunOnReady(out var delay);
        Session.Run(delay);

        Assert.Equal(damage, Hero.HpMax - Hero.CurrentHp);
        Assert.Equal(square, before.Except(Battle.Blocks));
        Assert.Empty(Markers);
    }

    [Fact]
    public void AfterThreeRebuildsItBacksOffAndCallsBarragesWhoseMarkersDieWithIt()
    {
        var executioner = Awake<ExecutionerManager>(3, 3);
        executioner.ShieldOrigin = 100;
        // From a base of 100 the rebuilt shield is 80, then 40, then 20. The fourth break brings
        // no shield but three markers.
        foreach (var shield in (int[])[80, 40, 20, 0])
        {
            // Refills the hero's health before each break, so that the wounds of earlier rounds do
            // not add up.
            Hero.AddCombatHp(Hero.HpMax);
            executioner.IndirectWound(executioner.ShieldCurrent);
            HitsOfTurn();
            Assert.Equal(shield, executioner.ShieldCurrent);
            Assert.Equal(shield > 0 ? 1 : 3, Markers.Count);
        }

        Assert.True(BlockHelper.CellDistance(executioner.BattlePos, Player.BattlePos) > 1);
        Assert.Equal(Player.BattlePos, Markers[0].TargetBattlePos.BattlePos);
        // Kills the executioner while its three markers are still waiting, and neither they nor
        // their wounds may outlive it.
        executioner.IndirectWound(executioner.HpCurrent);
        Assert.Empty(HitsOfTurn());
        Assert.Empty(Markers);
    }

    [Fact]
    public void WithNoFreeRuneTheBarrageMarksTheHeroAlone()
    {
        var executioner = Awake<ExecutionerManager>(5, 7);
        for (var broken = 0; broken < 4; broken++)
        {
            executioner.IndirectWound(executioner.ShieldCurrent);
            // Repeated in each round, so that runes which arrived or came free since the last one
            // cannot be marked either.
            BlockHelper.SearchNature(Battle.Blocks).ForEach(rune => rune.LockFrom = "elsewhere");
            executioner.StartAction(0, Player);
            Session.Run(4);
        }

        Assert.Equal(0, executioner.ShieldCurrent);
        // The hero loses the damage of one blow, even though no other cell was there to take the
        // remaining markers.
        Assert.Equal(executioner.Damage, Hero.HpMax - Hero.CurrentHp);
        Assert.All(Markers, marker => Assert.Equal(Player.BattlePos, marker.TargetBattlePos.BattlePos));
    }
}
