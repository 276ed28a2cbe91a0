/*
 * Checks the Toxic Lair's bosses: the bud, the flower it opens into, and the rotten flower that
 * sows brambles. A test usually places one boss, plays rounds with Turn, and changes health,
 * ActiveRound or stacks between them to bring out the next move. The order of turns matters,
 * because several moves happen once or in a fixed rhythm. Expected rune counts come from a board
 * of 48 cells.
 */
namespace Velmora.Game.Tests;

public sealed class RafflesiaTests : LairArena
{
    [Fact]
    public void ABudShootsFogsTheBoardOnceAndOpensInsteadOfDying()
    {
        var bud = Awake<RafflesiaSeedManager>(4, 5);
        Session.Run(1);
        Assert.Equal([2 * bud.Damage], Turn());

        bud.HpCurrent = bud.HpMax / 2;
        Assert.Equal([bud.Damage], Turn());
        // 48 cells less the hero's and the bud's leave 46, so the fog misses no rune.
        Assert.Equal(46, RunesWith<UnhealBuffScript>(leastRounds: 10));
        // Health is still at half, yet the double shot is back, which shows that the fog is not
        // repeated.
        Assert.Equal([2 * bud.Damage], Turn());

        Hit(bud, 999);
        Assert.Empty(Turn());
        // The lethal hit puts a flower on the bud's cell, and the opening does not count as a
        // kill.
        Assert.IsAssignableFrom<RafflesiaBoss>(Board.At(4, 5));
        Assert.Equal(0, Battle.TotalKills);
    }

    [Fact]
    public void ABiteHealsByItsDamageEvenWhenItIsDodged()
    {
        var flower = Awake<RafflesiaManager>(3, 3);
        (flower.Damage, flower.HpCurrent) = (8, 100);
        var bite = Assert.Single(Turn());
        // The bite deals three to four times the damage of 8.
        Assert.InRange(bite, 24, 32);
        Assert.Equal(100 + bite, flower.HpCurrent);

        Hero.DodgeRate = 1;
        Turn();
        // A dodged bite reports no damage to compare with, so the healing is read from the health
        // itself. Two bites reach 164 at most, below the flower's least maximum of 220, so no cap
        // distorts the sum.
        Assert.InRange(flower.HpCurrent - 100 - bite, 24, 32);
    }

    [Fact]
    public void TheWaveGrowsWithTheTurnsAndLeavesOnePoisonOnEachRune()
    {
        var flower = Awake<RafflesiaManager>(5, 7);
        Assert.Equal([flower.Damage], Turn());
        // Round 9 is written in directly to skip the turns in between, and the wave is 2 points
        // stronger by then.
        flower.ActiveRound = 9;
        Assert.Equal([flower.Damage + 2], Turn());

        // Two waves have passed over the runes, so a single buff on each shows that the second did
        // not pile up on the first.
        Assert.All(BlockHelper.SearchNature(Battle.Blocks), rune => Assert.Single(rune.LiveBuffs));
        // The kind of poison varies from rune to rune, and none of the three may be missing.
        Assert.DoesNotContain(
            0, new[] { RunesWith<BeePoisonBuffScript>(), RunesWith<UnhealBuffScript>(), RunesWith<RafflesiaAimBuffScript>() });

        flower.HpCurrent = flower.HpMax / 5;
        Assert.Empty(Turn());
        Assert.Equal(2, All<WaspChargerManager>().Count);
    }

    /// <summary>
    /// Two marked runes add 2 stacks each: 15 becomes 19, one short, and 16 becomes 20.
    /// </summary>
    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    public void MarkedRunesAddTwoStacksEachAndTwentyDrawTheBarrage(int stacks, bool isBarrage)
    {
        var flower = Awake<RafflesiaManager>(5, 7);
        Global.RafflesiaAimBuff.GiveTo(Player, stacks);
        foreach (var rune in new[] { Board.At(0, 0), Board.At(1, 0) })
        {
            Global.RafflesiaAimBuff.GiveTo(rune, rounds: 3);
            // Linking is imitated by activating the rune's buff on the hero, without playing a
            // real link.
            rune.BuffList[0].LinkActive(Player);
        }

        // The barrage is thirty hits of 2 and uses up the stacks. Below twenty, an ordinary hit
        // follows and the stacks stay.
        Assert.Equal(isBarrage ? Enumerable.Repeat(2, 30) : [flower.Damage], Turn());
        Assert.Equal(!isBarrage, HeroHas<RafflesiaAimBuffScript>());
    }

    [Fact]
    public void TheRottenOneSowsEveryThirdTurnAndAddsWaspsBelowHalfHealth()
    {
        var flower = Awake<SmellyRafflesiaManager>(5, 7);
        var turns = Enumerable.Range(0, 4).Select(_ => (Shots: Turn().Count, Brambles: All<BrambleManager>().Count)).ToList();
        // Turns one and four sow three brambles and fire nothing, and the two between them only
        // shoot.
        Assert.Equal([(0, 3), (1, 3), (1, 3), (0, 6)], turns);

        flower.HpCurrent = flower.HpMax / 2 - 1;
        Assert.Equal([flower.Damage + 1], Turn());
        Assert.Equal(2, All<WaspChargerManager>().Count);
    }

    [Fact]
    public void EachListedRuneGivesWayToABrambleWithoutLeavingAHoleToFill()
    {
        var flower = Awake<SmellyRafflesiaManager>(5, 7);
        List<BaseBlock> runes = [Board.At(0, 0), Board.At(1, 0), Board.At(2, 0), Board.At(3, 0)];
        var removed = 0;
        runes.ForEach(rune => rune.OnRemove += _ => removed++);

        // The number says 3 but four runes are listed, and all four must be replaced: the list
        // decides.
        Template.Of<SummonBrambleEffectScript>().Launch(flower, Player, sow => sow.SetTargetNum(3, runes));
        Session.Run(1.5f);

        Assert.Equal(runes.Select(rune => rune.BattlePos), All<BrambleManager>().Select(bramble => bramble.BattlePos).OrderBy(cell => cell.X));
        // OnRemove must stay silent, as a rune reported as removed would leave a hole to be
        // refilled.
        Assert.Equal(0, removed);
        AssertBoardIsSound();
    }

    /// <summary>
    /// Either twenty brambles already stand or no rune is free. In both cases a turn that would
    /// have sown becomes a shot.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(0, true)]
    public void TheRottenOneShootsWhenThereIsNoRoomForBrambles(int brambles, bool isWalledUp)
    {
        Awake<SmellyRafflesiaManager>(5, 7);
        BlockHelper.SearchNature(Battle.Blocks)[..brambles]
            .ForEach(rune => Board.Place<BrambleManager>(rune.BattlePosX, rune.BattlePosY));
        WallUp(_ => !isWalledUp);

        Assert.Single(Turn());
        Assert.Equal(brambles, All<BrambleManager>().Count);
    }

    [Fact]
    public void WaspsAndBramblesNeverTakeTheSameRune()
    {
        var flower = Awake<SmellyRafflesiaManager>(5, 7);
        flower.HpCurrent = 1;
        // Only four runes stay free, for three brambles and two wasps. The brambles are served
        // first and the second wasp is left out, instead of sharing a cell.
        WallUp(rune => rune.BattlePosY == 7 && rune.BattlePosX < 4);
        Turn();

        Assert.Equal((3, 1), (All<BrambleManager>().Count, All<WaspChargerManager>().Count));
    }
}
