/*
 * Opens the collection and enemy screens through a session and checks what they show for a given
 * save. Where a test needs known content, it writes block or enemy ids into the session's
 * collection model before opening the scene, since the screen is expected to show the model as it
 * stands at that moment. The checks then read the live widgets through the static Scene, while the
 * "newly discovered" flags are read back through UserData. xUnit builds a new instance for each
 * test case, so no two cases share a session.
 */
namespace Velmora.Game.Tests;

public sealed class LibraryTests : IDisposable
{
    private readonly Session session = new();

    private CollectionModel Collection => session.Game.Collection;

    public void Dispose() => session.Dispose();

    [Fact]
    public void OnlyRunesThatWereMetAndAreInAPoolLieFaceUp()
    {
        (Collection.BrakkBlockList, Collection.HunterBlockList) = (["5-1", "2-1", "5-15"], ["3-2"]);
        Collection.NewBlockDiscovered = true;

        session.Open(SceneHelper.SCENE_Collection, settle: 2);
        session.Click("Hunter", settle: 2);

        // The saved order 5-1, 2-1 comes out as 2-1, 5-1 with the Hunter's 3-2 after them, and
        // 5-15 gets no card, so this one comparison pins both the order and the filter.
        Assert.Equal(["2-1", "5-1", "3-2"], Scene.FindAll<BlockRewardSlotManager>().Select(card => card.BlockID));
        Assert.False(UserData.GetCollection().NewBlockDiscovered);
    }

    [Fact]
    public void BehindARunesDetailTheDimIsBlackAndTheCollectionsCardsAreOutOfSightUntilItCloses()
    {
        Collection.BrakkBlockList = ["2-1", "2-15", "2-5"];
        session.Open(SceneHelper.SCENE_Collection, settle: 2);
        // Fetched before the detail opens, so the later checks cover the shelf's cards and not
        // those the detail brings.
        var shelf = Scene.FindAll<BlockRewardSlotManager>();

        session.Click("Detail");
        Assert.Equal(Color.Black.WithAlpha(0.914f), Scene.Find<BlockDetail>()!.Scrim.Color);
        Assert.All(shelf, card => Assert.Equal(0, ShownOpacity(card)));

        session.Click("Back");
        Assert.All(shelf, card => Assert.Equal(1, ShownOpacity(card)));
    }

    /// <summary>Slash's effects are short, the Burning Blade's long; either way the wells end under their texts and nothing meets the arrow.</summary>
    [Theory]
    [InlineData("2-1")]
    [InlineData("2-5")]
    public void ARunesDetailGivesItsCardsNoMoreRoomThanTheirTextsNeed(string id)
    {
        Collection.BrakkBlockList = [id];
        session.Open(SceneHelper.SCENE_Collection, settle: 2);
        session.Click("Detail");

        var detail = Scene.Find<BlockDetail>()!;
        var cards = detail.FindAll<BlockCard>();
        Assert.True(cards.Count > 1, "The rune has upgrade paths to show.");
        Assert.InRange(BlockCard.SpareHeight(cards), 0, 30);

        var arrow = cards[0].Parent!.Children.OfType<Image>().Single(image => image.IsActive);
        // World Y grows upwards: the first card must end above the arrow's top, and the path cards
        // must start below its bottom.
        Assert.True(Bottom(cards[0]) > Top(arrow));
        Assert.All(cards.Skip(1), path => Assert.True(Top(path) < Bottom(arrow)));

        static float Top(Widget widget) => widget.ToWorld(widget.Bounds.Max).Y;
        static float Bottom(Widget widget) => widget.ToWorld(widget.Bounds.Min).Y;
    }

    [Fact]
    public void NoTabAnswersWhileTheRunesSlideAndTheHunterGroupsGoOnBeingDealt()
    {
        session.Open(SceneHelper.SCENE_Collection, settle: 2);
        var (hunter, brakk) = ((Button)Scene.Find("Hunter")!, (Button)Scene.Find("Brakk")!);

        // After 0.05 seconds Brakk is still locked, so the next click on it must do nothing.
        // Another 0.15 seconds later Brakk can be clicked and Hunter, still the chosen tab,
        // cannot.
        session.Click(hunter, settle: 0.05f);
        Assert.False(brakk.CanClick);
        session.Click(brakk, settle: 0.15f);

        Assert.Equal((false, true), (hunter.CanClick, brakk.CanClick));
        // Counted while the groups are still being dealt; the second gallery must go on growing
        // after its tab has been left.
        var cards = Scene.FindAll<Gallery>().ConvertAll(gallery => gallery.FindAll<Widget>().Count);
        session.Click(brakk, settle: 1);
        Assert.True(Scene.FindAll<Gallery>()[1].FindAll<Widget>().Count > cards[1]);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "")]
    [InlineData(false, "King")]
    public void OnlyEnemiesThatWereMetAreNamedUnlessDebugging(bool isDebug, string longerId)
    {
        // The list is searched as text, so a longer id that holds the enemy's counts as meeting it.
        var (met, unmet) = (Template.Of<RatManager>(), Template.Of<SkullManager>());
        (Collection.EnemyList, Collection.NewEnemyDiscovered, session.Game.DebugVersion) = ("," + met.ID + longerId, true, isDebug);

        session.Open(SceneHelper.SCENE_Enemy, settle: 3);

        var texts = Scene.FindAll<Label>().ConvertAll(label => label.Text);
        Assert.Equal((true, isDebug), (texts.Contains(met.BlockName), texts.Contains(unmet.BlockName)));
        Assert.False(UserData.GetCollection().NewEnemyDiscovered);
    }

    /// <summary>
    /// Multiplies the opacities up to the root, so a card at 1 under a parent at 0 gives 0. The
    /// card's own value alone would not reveal a hidden shelf.
    /// </summary>
    private static float ShownOpacity(Node node) => node.Opacity * (node.Parent is { } parent ? ShownOpacity(parent) : 1);
}
