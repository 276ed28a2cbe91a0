/*
 * Checks the course of an enemy's turn: sleeping, walking, striking, being restricted, and
 * reporting its end. Most cases place one enemy at a chosen distance from the hero on (2, 2), play
 * a turn through TurnOf, and read the hits and the final cell. Two cases call StartAction
 * directly, either to break into a running turn or to pass many rounds quickly. The rest cover
 * habits of single kinds, such as the bat's swoop and the rat's theft.
 */
namespace Velmora.Game.Tests;

public sealed class EnemyTurnTests : Arena
{
    [Fact]
    public void AnEnemySleepsThenWalksUpAndThenStrikes()
    {
        var skull = Awake<SkullManager>(5, 5);
        // Round 0 makes the skull sit out its next turn, which is why the first call yields no hit
        // and no step.
        skull.ActiveRound = 0;

        Assert.Empty(TurnOf(skull));
        Assert.Equal(new Vector2(5, 5), skull.BattlePos);
        Assert.Empty(TurnOf(skull));
        // The walk ends diagonally next to the hero, and the strike has to wait for the next turn.
        Assert.Equal(new Vector2(3, 3), skull.BattlePos);
        Assert.Equal([skull.Damage], TurnOf(skull));
    }

    /// <summary>
    /// On column 3 the hero is within reach, so only AllStop prevents the hit. On column 4
    /// OnlyAttack forbids the step that a strike would need.
    /// </summary>
    [Theory]
    [InlineData(EnemyActionAuth.AllStop, 3, 0)]
    [InlineData(EnemyActionAuth.OnlyAttack, 3, 1)]
    [InlineData(EnemyActionAuth.OnlyAttack, 4, 0)]
    public void ARestrictionHoldsForOneTurn(EnemyActionAuth restriction, int column, int hits)
    {
        var skull = Awake<SkullManager>(column, 2);
        skull.Freeze(restriction);

        Assert.Equal((hits, column), (TurnOf(skull).Count, skull.BattlePosX));
        // The restriction is used up by now: even from column 4 the skull can step and strike in
        // this one turn.
        Assert.Single(TurnOf(skull));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATurnEndsOnceWhenTheEnemyIsHemmedInOrRemoved(bool isRemoved)
    {
        var skull = Awake<SkullManager>(5, 7);
        var ends = 0;
        skull.OnMoveOver += _ => ends++;
        // A block with a non-empty LockFrom counts as taken, so locking them all leaves the skull
        // nowhere to go. In the other case they stay free and the skull is destroyed 0.1 seconds
        // into its move.
        Battle.Blocks.ForEach(block => block.LockFrom = isRemoved ? "" : "held");

        skull.StartAction(0, Player);
        Session.Run(0.1f);
        if (isRemoved)
        {
            skull.Destroy();
        }

        Session.Run(2);
        Assert.Equal(1, ends);
    }

    [Theory]
    [InlineData(1.7f, 10)]
    [InlineData(2, 14)]
    public void FuryCompoundsFromTheTenthTurnOnTheLastFeatureLevel(float featureLevel, int damage)
    {
        Session.Game.DevelopVersion = featureLevel;
        var stone = Awake<DragonStoneManager>(5, 7);
        stone.Damage = 10;

        // The loop relies on StartAction raising ActiveRound, and would not end otherwise.
        // Stopping at 11 includes two rounds of fury, which take 10 to 14 on level 2.
        while (stone.ActiveRound < 11)
        {
            stone.StartAction(0, Player);
        }

        Assert.Equal(damage, stone.Damage);
    }

    [Fact]
    public void ACrowdOfEverySmallKindLeavesTheBoardSoundTurnAfterTurn()
    {
        Hero.HpMax = 10_000;
        EnemyBaseBlock[] crowd =
        [
            Awake<SkullManager>(0, 7), Awake<DreadSkullManager>(1, 7), Awake<FireSkullManager>(2, 7), Awake<PirateSkullManager>(3, 7),
            Awake<SkullGuardianManager>(4, 7), Awake<BatManager>(5, 7), Awake<RatManager>(0, 6), Awake<RockGolemManager>(1, 6),
        ];

        for (var turn = 0; turn < 8; turn++)
        {
            Board.PassTurns();
            AssertBoardIsSound();
        }

        // The lower bound asks for a living hero, the upper one for a loss of at least one hit's
        // worth from each member of the crowd.
        Assert.InRange(Hero.CurrentHp, 1, Hero.HpMax - crowd.Sum(enemy => enemy.Damage));
    }

    [Fact]
    public void AGuardianStrikesTwiceOnceItsArmorIsGone()
    {
        var guardian = Awake<SkullGuardianManager>(3, 2);
        Assert.Single(TurnOf(guardian));

        guardian.ShieldCurrent = 0;
        Assert.Equal(2, TurnOf(guardian).Count);
    }

    [Fact]
    public void APirateStrikesOnceForEachActionPoint() => Assert.Equal(3, TurnOf(Awake<PirateSkullManager>(3, 2)).Count);

    [Fact]
    public void AnArcherStunsAHeroBesideItAndThenBacksAway()
    {
        var archer = Awake<BowSkullManager>(3, 3);

        Assert.Equal([archer.Damage / 2], TurnOf(archer));
        Assert.IsType<StunBuffScript>(Assert.Single(Hero.Buffs).Buff);
        // The second turn goes entirely on the retreat from (3, 3) to (5, 5).
        Assert.Empty(TurnOf(archer));
        Assert.Equal(new Vector2(5, 5), archer.BattlePos);
    }

    /// <summary>
    /// Higher rows are above. From row 6 the bat hits and is back on its row, while from row 0 it
    /// has to come up to row 1 first.
    /// </summary>
    [Theory]
    [InlineData(2, 6, 6)]
    [InlineData(2, 0, 1)]
    public void ABatSwoopsOnlyFromAbove(int x, int y, int rowAfter)
    {
        var bat = Awake<BatManager>(x, y);

        Assert.Equal((1, rowAfter), (TurnOf(bat).Count, bat.BattlePosY));
    }

    /// <summary>
    /// A theft takes 5 coins, or whatever is left: 20 becomes 15 and 3 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(20, 15)]
    [InlineData(3, 0)]
    public void ARatStealsNoMoreThanThereIs(int gold, int left)
    {
        Hero.Coin = gold;
        TurnOf(Awake<RatManager>(3, 2));

        Assert.Equal(left, Hero.Coin);
    }
}
