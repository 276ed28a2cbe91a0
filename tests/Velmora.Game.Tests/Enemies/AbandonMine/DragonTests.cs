/*
 * Plays the fire and frost dragons on a test board and checks what they do to the hero, the runes
 * and their own cell. A test wakes a dragon, sets its health to pick a phase, then drives it by
 * whole turns, by direct wounds or by launching one effect by hand. The constructor subscribes to
 * the hero's wounds and fills hits, which many tests compare as an exact ordered list. Tests that
 * move or remove a dragon end by checking that the board is sound.
 */
namespace Velmora.Game.Tests;

public sealed class DragonTests : Arena
{
    private readonly List<int> hits = [];

    public DragonTests()
    {
        Hero.HpMax = 5000;
        // Wounds from another origin stay out of hits, so the exact lists below compare nothing
        // but what a dragon dealt.
        Hero.OnWound += (origin, _, wound) =>
        {
            if (origin is Dragon)
            {
                hits.Add(wound);
            }
        };
    }

    /// <summary>
    /// Searches the board anew at each read and returns a separate list, so a caller may replace
    /// stones on the board while it walks the result.
    /// </summary>
    private List<BaseBlock> Stones => Battle.Blocks.FindAll(block => block is DragonStoneManager);

    /// <summary>
    /// The hero stands on (2, 2). A blow of 50 costs the dragon 30 and sends 20 back from row 5,
    /// three cells away, but row 6 is out of reach. A blow of 30 is not above the cap and leaves
    /// nothing to return.
    /// </summary>
    [Theory]
    [InlineData(30, 5, new int[0])]
    [InlineData(50, 5, new[] { 20 })]
    [InlineData(50, 6, new int[0])]
    public void TheFireShieldCapsAHitAndThrowsTheRestBackOnce(int damage, int row, int[] expected)
    {
        var dragon = Awake<FireDragonManager>(2, row);
        dragon.DirectWound(Player, true, WoundResultType.Normal, damage, 99, 0);
        Assert.Equal(damage > 30, dragon.AfterDirectWound(30, Player) > 0);
        // A dodged blow follows at once, to show that the excess of the first is spent and not
        // thrown a second time.
        dragon.DirectWound(Player, false, WoundResultType.Dodge, damage, 0, 0);
        Assert.Equal(0, dragon.AfterDirectWound(0, Player));
        Session.Run(1);

        Assert.Equal(dragon.HpMax - 30, dragon.HpCurrent);
        Assert.Equal(expected, hits);
        Assert.Equal(damage > 30, BlockHelper.HasBuff<BurnBuffScript>(Board.At(5, 5)));
        Assert.Empty(Board.At(5, 6).LiveBuffs);
    }

    [Fact]
    public void ASlainFireDragonThrowsNothingBack()
    {
        var dragon = Awake<FireDragonManager>(2, 3);
        // With 1 health left the blow kills, so the excess over the cap must be dropped along with
        // the answer's delay.
        dragon.HpCurrent = 1;
        dragon.DirectWound(Player, true, WoundResultType.Normal, 200, 0, 0);

        Assert.Equal(0, dragon.AfterDirectWound(30, Player));
        Assert.Empty(hits);
    }

    /// <summary>
    /// The three breaths cover rows 3 to 4, then 2 to 5, then 1 to 6. A hero in row 2 escapes the
    /// first and takes 20 from each of the others; row 3 is in all three bands at 40 each, row 1
    /// only in the last at 10, and row 0 in none.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 10 })]
    [InlineData(2, new[] { 20, 20 })]
    [InlineData(3, new[] { 40, 40, 40 })]
    public void TheFireDragonWindsUpForEachPhaseAndThenBreathesEverWider(int row, int[] expected)
    {
        var dragon = Awake<FireDragonManager>(4, 4);
        (dragon.Damage, dragon.HpCurrent) = (10, dragon.HpMax / 5);
        // At a fifth of its health the dragon has three wind-ups to get through, one a turn, and
        // they bring it to row 7 without a wound.
        Board.PassTurns(3);
        Assert.Equal((7, 0), (dragon.BattlePosY, hits.Count));

        foreach (var firstRow in (int[])[3, 2, 1])
        {
            Board.MoveHero(2, row);
            // Listed after the hero's move and before the turn, because the check needs the very
            // runes that the breath is about to remove.
            var runes = BlockHelper.SearchNature(Battle.Blocks);
            var band = runes.FindAll(rune => rune.BattlePosY >= firstRow && rune.BattlePosY <= 7 - firstRow);
            Board.PassTurns();
            Assert.Equal(band, runes.Except(Battle.Blocks));
            AssertBoardIsSound();
        }

        Assert.Equal(expected, hits);
    }

    [Fact]
    public void TheWindUpsRuneTakesTheDragonsCellOnceShrunkAndTheDragonTakesItsOnArrival()
    {
        var dragon = Awake<FireDragonManager>(4, 4);
        var perch = Board.At(3, 7);
        // Leaves (3, 7) as the one unlocked cell of row 7, so the landing place is known in
        // advance.
        Battle.Blocks.FindAll(block => block.BattlePosY == 7 && block != perch).ForEach(block => block.LockFrom = "held");
        var windUp = Template.Of<FireBreathReadyEffectScript>().Launch(dragon, Player);
        var (start, flight) = (Clock.Now, windUp.EffectTime);

        // The rune changes cell halfway through the flight and the dragon at its end. The checks
        // sit 0.03 seconds either side of those moments, and in between both blocks report (4, 4).
        RunTo(windUp.PrepareTime + flight / 2 - 0.03f);
        Assert.Equal((new Vector2(3, 7), new Vector2(4, 4)), (perch.BattlePos, dragon.BattlePos));
        RunTo(windUp.PrepareTime + flight / 2 + 0.03f);
        Assert.Equal((new Vector2(4, 4), new Vector2(4, 4)), (perch.BattlePos, dragon.BattlePos));
        RunTo(windUp.PrepareTime + flight + 0.03f);
        Assert.Equal((new Vector2(3, 7), ""), (dragon.BattlePos, perch.LockFrom));
        Battle.Blocks.ForEach(block => block.LockFrom = "");
        AssertBoardIsSound();

        // Times count from the launch and not from the previous call, so the calls must come in
        // rising order.
        void RunTo(float seconds) => Session.RunUntil(() => Clock.Now - start >= seconds);
    }

    [Fact]
    public void TheFireClawSetsOffABurnAndTheMissilesLeaveOne()
    {
        var dragon = Awake<FireDragonManager>(2, 4);
        dragon.Damage = 10;
        Assert.Contains(Assert.Single(TurnOf(dragon)), (int[])[7, 10]);
        Board.MoveHero(2, 3);
        // Sorted, so that the order in which the two wounds land does not matter.
        Assert.Equal([6, 10], TurnOf(dragon).Order());
        Assert.Null(BlockHelper.GetBuffOnPlayer<BurnBuffScript>(1));
    }

    [Fact]
    public void TheFrostDragonPlantsStonesAndBurstsThemATurnLater()
    {
        var dragon = Awake<FrostDragonManager>(4, 4);
        (dragon.Damage, dragon.HpCurrent) = (10, dragon.HpMax / 5);
        // The totals grow by 5, 4 and 3 stones over the three turns.
        foreach (var count in (int[])[5, 9, 12])
        {
            Board.PassTurns();
            Assert.Equal(count, Stones.Count);
            Assert.True(BlockHelper.CheckCorner(dragon, 1));
        }

        Assert.All(Stones, stone => Assert.True(stone.BattlePosX is >= 1 and <= 4 && stone.BattlePosY is >= 1 and <= 6));
        // Counted before the next turn, which removes the stones. Each stone within two cells then
        // accounts for four wounds of 7, so two near stones would give eight.
        var near = Stones.Count(stone => BlockHelper.CellDistance(stone.BattlePos, Player.BattlePos) <= 2);
        Board.PassTurns();

        Assert.Equal(Enumerable.Repeat(7, 4 * near), hits);
        // Without this, a board with no stone near the hero would pass the previous check with two
        // empty lists.
        Assert.NotEmpty(hits);
        Assert.Empty(Stones);
        AssertBoardIsSound();
    }

    [Fact]
    public void TheFrostDragonAttacksAsUsualOnceItsStonesAreBroken()
    {
        var dragon = Awake<FrostDragonManager>(4, 4);
        dragon.HpCurrent = dragon.HpMax * 7 / 10;
        Board.PassTurns();
        Assert.Equal(3, Stones.Count);
        Stones.ForEach(stone => Board.Place<NormalAxeManager>(stone.BattlePosX, stone.BattlePosY));
        Board.MoveHero(2, dragon.BattlePosY);

        Assert.Equal([dragon.Damage], TurnOf(dragon));
        Assert.NotNull(BlockHelper.GetBuffOnPlayer<FrozenBuffScript>(5));
    }

    /// <summary>
    /// The times fall at different moments of the first or second enemy step. Reaching PlayerLink
    /// afterwards shows that the turn does not wait for the dragon that is gone.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0.8f)]
    [InlineData(true, 1, 2)]
    [InlineData(true, 2, 2)]
    [InlineData(false, 1, 1.8f)]
    [InlineData(false, 2, 2.5f)]
    public void ADragonThatIsRemovedInMidFlightLeavesASoundBoard(bool isFire, int turn, float seconds)
    {
        Dragon dragon = isFire ? Awake<FireDragonManager>(4, 4) : Awake<FrostDragonManager>(4, 4);
        dragon.HpCurrent = dragon.HpMax * 7 / 10;
        Board.PassTurns(turn - 1);
        // The turn is started by hand so that the seconds count from the start of BlockRunning.
        Battle.NextStep();
        Session.RunUntil(() => Battle.CurrentStep == BattleManager.Step.BlockRunning);
        Session.Run(seconds);
        dragon.Kill();
        Board.FinishTurn();
        Session.Run(1);

        Assert.Equal(BattleManager.Step.PlayerLink, Battle.CurrentStep);
        AssertBoardIsSound();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADragonThatFindsOnlyLockedRunesStaysOnItsCell(bool isFire)
    {
        Dragon dragon = isFire ? Awake<FireDragonManager>(4, 4) : Awake<FrostDragonManager>(4, 4);
        dragon.HpCurrent = dragon.HpMax * 7 / 10;
        var runes = BlockHelper.SearchNature(Battle.Blocks);
        // Takes every rune away as a landing place or a spot for a stone before the action begins.
        runes.ForEach(rune => rune.LockFrom = "another");
        dragon.StartAction(0, Player);
        Session.Run(4);
        runes.ForEach(rune => rune.LockFrom = "");

        Assert.Equal((new Vector2(4, 4), 0), (dragon.BattlePos, Stones.Count));
        AssertBoardIsSound();
    }
}
