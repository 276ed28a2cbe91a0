/*
 * Checks which enemies and events an area hands out, and when it ends. Some tests build an area,
 * call Init with a battle and then question it by hand; such an area learns of births, kills and
 * rounds through AddEnemyBorn, AddKilled and AddRound. The others give the area to a BattleSession
 * and play turns, so that the battle asks and reports by itself and the result is read off the
 * board.
 */
using static Velmora.Game.CommonRandomAreaManager;
using static Velmora.Game.StageParts;

namespace Velmora.Game.Tests;

public sealed class AreaTests
{
    /// <summary>
    /// With the three chances at 100 a wave is three strong unless something cuts it. Two empty
    /// cells cut it to 2, nine alive leave room for 1 and ten for none. An EnemyLimit of 4 with 3
    /// already born leaves 1, and with 6 born the count stops at 0 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(5, 0, NoLimit, 0, 3)]
    [InlineData(2, 0, NoLimit, 0, 2)]
    [InlineData(5, 9, NoLimit, 0, 1)]
    [InlineData(5, 10, NoLimit, 0, 0)]
    [InlineData(5, 0, 4, 3, 1)]
    [InlineData(5, 0, 4, 6, 0)]
    public void AWaveKeepsToEveryLimit(int emptyCells, int alive, int enemyLimit, int born, int expected)
    {
        using var play = new BattleSession();
        var area = new CommonRandomAreaManager
        {
            Enemies = [Foe<SkullManager>(100)],
            SingleEnemy = 100,
            DoubleEnemy = 100,
            TripleEnemy = 100,
            EnemyLimit = enemyLimit,
        };
        area.Init(play.Battle, default(AreaCounts) with { AreaBorns = born });

        Assert.Equal(expected, area.GetEnemyPrefabs(emptyCells, alive).Count);
    }

    /// <summary>
    /// FinishNum is 5 in each case. Round ends only at 6, AreaRounds at 5. No kill is ever
    /// reported, so AreaKills is ended by its RoundLimit of 3. The bound of 20 keeps the loop
    /// finite if an area never ends.
    /// </summary>
    [Theory]
    [InlineData(FinishCondition.Round, 999, 6)]
    [InlineData(FinishCondition.AreaRounds, 999, 5)]
    [InlineData(FinishCondition.AreaKills, 3, 3)]
    public void ARandomAreaEndsByItsConditionOrItsRoundLimit(FinishCondition condition, int roundLimit, int lastRound)
    {
        var area = new CommonRandomAreaManager { Condition = condition, FinishNum = 5, RoundLimit = roundLimit };
        while (!area.CheckAreaOver() && area.Rounds < 20)
        {
            area.AddRound();
        }

        Assert.Equal(lastRound, area.Rounds);
    }

    [Fact]
    public void ABossWhoseCellWentToAnEventComesWithTheNextRefillAndOnlyOnce()
    {
        using var session = new Session();
        var area = new CommonBossAreaManager { Boss = [Template.Of<TestBossManager>()] };
        var play = new BattleSession(session, new BattleSetup { Areas = [area] });
        // The queued chest takes the cell that the first move opens, so the boss has to wait for a
        // later refill. The third move is there to show that no second boss follows.
        play.Battle.AddNecessaryEvent(Template.Of<RewardChestManager>(), BlockQuality.Normal);

        play.Play((1, 0));
        Assert.Contains(play.Battle.Blocks, block => block is RewardChestManager);
        play.Play((2, 0));
        play.Play((3, 0));

        Assert.Single(play.Enemies);
    }

    [Fact]
    public void DeadElitesLeaveOneRareChestAndARest()
    {
        using var play = new BattleSession();
        var area = Elites(3, Template.Of<BowSkullManager>(), Template.Of<SkullGuardianManager>());
        area.Init(play.Battle, default);

        var elites = area.GetEnemyPrefabs(9, 0);
        elites.ForEach(area.AddEnemyBorn);
        Assert.Equal((2, 0), (elites.Count, area.GetEnemyPrefabs(9, 2).Count));

        // The kills are reported after a round has begun. The plain skull is not one of the area's
        // elites and does not spoil the reward.
        area.AddRound();
        elites.ForEach(area.AddKilled);
        area.AddKilled(Template.Of<SkullManager>());
        Assert.Equal(BlockQuality.Rare, area.GetEventPrefab(0)?.EventQuality);
        Assert.Null(area.GetEventPrefab(1));

        // The deaths do not end the area. After two rounds in all it still runs, and the third
        // closes it.
        area.AddRound();
        Assert.False(area.CheckAreaOver());
        area.AddRound();
        Assert.True(area.CheckAreaOver());
    }

    [Fact]
    public void AreasFollowEachOtherAndTheLastStays()
    {
        using var session = new Session();
        var play = new BattleSession(session, new BattleSetup { Areas = [Bonfire(), Visit<BlacksmithManager>()] });
        var rounds = play.Battle.battleRoundManager;

        play.Play((1, 0));
        play.Play((2, 0));
        Assert.Single(play.Battle.Blocks.OfType<BonfireManager>());
        Assert.Equal(0, rounds.CurrentAreaIndex);

        play.PassTurns();
        Assert.Equal((1, 0), (rounds.CurrentAreaIndex, rounds.CurrentArea.CurrentAreaRounds));

        // No third area exists, so five more turns leave the index at 1 while the second area's
        // own round count goes from 0 to 5.
        play.PassTurns(5);
        Assert.Equal((1, 5), (rounds.CurrentAreaIndex, rounds.CurrentArea.CurrentAreaRounds));
    }

    [Fact]
    public void ASproutWithNoBlockToTakeWaitsForTheNextRound()
    {
        using var session = new Session();
        var area = new ToxicLairMushroomAreaManager { enemyPrefab = Template.Of<LearningSkullManager>() };
        var play = new BattleSession(session, new BattleSetup { Areas = [area] });

        play.Battle.Blocks.ForEach(block => block.LockFrom = "held");
        play.PassTurns();
        Assert.Empty(play.Enemies);

        play.Battle.Blocks.ForEach(block => block.LockFrom = "");
        play.PassTurns(3);
        // Two enemies have come and the total is still 48, so a sprout takes the place of a block
        // and does not add one.
        Assert.Equal((2, 48), (play.Enemies.Count, play.Battle.Blocks.Count));
    }
}
