/*
 * Checks how a link is drawn, taken back and walked. Each test gets a fresh board filled with
 * axes, so that the family of a cell is known, and swaps in the few blocks it needs. Draw moves
 * the pointer over cells and keeps the link held, so that Drag can carry it on; Release lets go,
 * and Link or Play go on to the walk. CurrentLinked is the shared state to watch: it grows and
 * shrinks with the pointer and is emptied by the walk.
 */
namespace Velmora.Game.Tests;

public sealed class LinkTests : IDisposable
{
    private readonly BattleSession play = new();

    public LinkTests() => play.Fill<NormalAxeManager>();

    /// <summary>
    /// The hero is the first entry of the link and is skipped.
    /// </summary>
    private IEnumerable<(int, int)> Linked => play.Battle.CurrentLinked.Skip(1).Select(block => (block.BattlePosX, block.BattlePosY));

    public void Dispose() => play.Dispose();

    [Fact]
    public void ALinkTakesOnlyNeighboursOfItsFamily()
    {
        var coin = play.Place<GoldCoinManager>(2, 0);

        // The coin is of another family and is passed over. The axe at (2, 1) still joins, because
        // it touches (1, 0) diagonally.
        play.Draw((1, 0), (2, 0), (2, 1));

        Assert.True(coin.BackComponent.IsMasked);
        Assert.Equal([(1, 0), (2, 1)], Linked);
        Assert.False(play.At(2, 1).CheckLinkable(play.At(4, 1)));
    }

    [Fact]
    public void TheHeroAsTipLightsEveryBlockButItselfTheTeammateToo()
    {
        var warrior = play.Place<TMWarriorManager>(3, 3);

        play.Draw((1, 0));
        Assert.True(warrior.BackComponent.IsMasked);

        // Going back to the hero's own cell makes him the tip again, and the masks are lifted.
        play.Draw((1, 0), (0, 0));
        Assert.False(warrior.BackComponent.IsMasked);
        Assert.DoesNotContain(play.Battle.Blocks, block => block != play.Player && block.BackComponent.IsMasked);
    }

    [Fact]
    public void GoingBackTakesTheTipOffAndTouchingTheHeroStartsAfresh()
    {
        // Returning to the block before the tip drops (3, 0). The two axes left add 3 each to the
        // hero's damage.
        play.Draw((1, 0), (2, 0), (3, 0), (2, 0));
        Assert.Equal([(1, 0), (2, 0)], Linked);
        Assert.Equal(play.Hero.Damage + 6, play.Battle.ActiveTestResult.Damage);
        play.Release();
        play.FinishTurn();

        play.Fill<NormalAxeManager>();
        // The hero now stands on (2, 0), so the third cell is his own: it throws away the two
        // blocks before it, and the link restarts with (3, 0).
        play.Draw((2, 1), (3, 1), (2, 0), (3, 0));
        Assert.Equal([(3, 0)], Linked);
        Assert.False(play.Player.BackComponent.IsMasked);
    }

    [Fact]
    public void TheHerosDamageLeavesThePreviewWithTheBlockThatBroughtIt()
    {
        // The coin adds no damage, and Everything lets an axe follow it. The hero's damage comes
        // in with that axe and must go with it, leaving 0.
        play.Place<GoldCoinManager>(1, 0).LinkNextType = BlockType.Everything;

        play.Draw((1, 0), (2, 0), (1, 0));

        Assert.Equal(0, play.Battle.ActiveTestResult.Damage);
    }

    [Fact]
    public void AFinishMoveLimitsWhatFollowsUntilItIsTakenBack()
    {
        var finisher = play.At(2, 0);
        (finisher.LinkFinishMove, finisher.LinkFinishMax) = (true, 1);

        // One block may follow the finisher, so (4, 0) is refused. Dragging back past the finisher
        // lifts the limit, and three more blocks can then follow (1, 1)'s neighbour (1, 0).
        play.Draw((1, 0), (2, 0), (3, 0), (4, 0));
        Assert.Equal([(1, 0), (2, 0), (3, 0)], Linked);

        Drag((3, 0), (2, 0), (1, 0), (1, 1), (1, 2), (1, 3));
        Assert.Equal([(1, 0), (1, 1), (1, 2), (1, 3)], Linked);
    }

    [Fact]
    public void AnEventThatStartsNothingCannotBeLinked()
    {
        play.Place<RewardChestManager>(1, 0).Eventtype = EventType.None;

        play.Draw((1, 0));
        play.Release();

        Assert.Empty(Linked);
        Assert.Equal(BattleManager.Step.PlayerLink, play.Battle.CurrentStep);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(500, 1)]
    public void TheWalkGoesOnOnlyPastAnEnemyThatDies(int hp, int heroX)
    {
        var skull = play.Place<SkullManager>(2, 0);
        (skull.HpMax, skull.HpCurrent, skull.ShieldCurrent) = (hp, hp, 0);
        var last = play.At(3, 0);

        // The blow is the hero's damage plus 3 from the axe. A skull with 1 health dies and the
        // hero walks on to x 3, using up the last block. With 500 it lives, he stops at x 1, and
        // the last block stays.
        play.Link((1, 0), (2, 0), (3, 0));
        play.FinishWalk();

        Assert.Equal(heroX, play.Player.BattlePosX);
        Assert.Equal(Math.Max(0, hp - play.Hero.Damage - 3), skull.HpCurrent);
        Assert.Equal((!skull.Dead, !skull.Dead), (play.Battle.Blocks.Contains(last), skull.Coll.Enabled));
    }

    [Fact]
    public void AnEnemySlainFromAfarLeavesTheHeroInPlaceAndMayDropAChest()
    {
        // A range of 3 lets the axe reach the skull at x 3 across the coin, which cannot be linked
        // itself.
        play.At(1, 0).LinkRange = 3;
        play.Place<GoldCoinManager>(2, 0);
        var skull = play.Place<SkullManager>(3, 0);
        (skull.HpCurrent, skull.ShieldCurrent, skull.RewardRate) = (1, 0, 100);

        play.Play((1, 0), (3, 0));

        Assert.Equal(new Vector2(1, 0), play.Player.BattlePos);
        Assert.Single(play.Battle.Blocks.OfType<RewardChestManager>());
    }

    [Fact]
    public void ALongWalkSpeedsUpAndEndsAtTheUsualPace()
    {
        play.Link((0, 1), (0, 2), (0, 3), (0, 4), (0, 5), (0, 6), (0, 7), (1, 7));
        List<float> scales = [];
        // The condition is asked as the session steps, which makes it a place to sample the speed.
        // Distinct keeps the order of first appearance but hides the return to 1.2, hence the
        // separate check at the end.
        play.Session.RunUntil(() =>
        {
            scales.Add(Clock.Scale);
            return play.Battle.CurrentLinked.Count == 0;
        });

        Assert.Equal([1.2f, 1.25f, 1.3f, 1.4f], scales.Distinct());
        Assert.Equal(1.2f, Clock.Scale);
    }

    private void Drag(params (int X, int Y)[] cells)
    {
        // A step after each move lets the game see the pointer on that cell before it goes on.
        foreach (var (x, y) in cells)
        {
            play.Session.Runtime.Input.Move(play.At(x, y).Position);
            play.Session.Step();
        }
    }
}
