/*
 * Checks the scroll shelf from two sides: the lists, slots and prices that ScrollHelper works out
 * from the profile, and the ScrollContainerManager widget on which scrolls are studied, made and
 * chosen. Each test prepares the session's profile first, then asks the helper or opens the shelf.
 * Open adds the widget and ButtonOf finds the button to click. Results are read from the helper,
 * the saved profile, copies of the disk or the confirm event.
 */
using static Velmora.Game.ScrollContainerManager;

namespace Velmora.Game.Tests;

public sealed class ScrollShelfTests : IDisposable
{
    private readonly Session session = new();

    private UserInfoModel Profile => session.Game.UserInfo;

    public void Dispose() => session.Dispose();

    [Fact]
    public void TheShelfListsTheFirstKindsAndThenThoseAcquired()
    {
        // An id that belongs to no kind is left out of the list, and Clean, saved as Made, keeps
        // that status when it is activated afterwards.
        ScrollHelper.SaveStatus("NoSuchScroll", ScrollStatus.Made);
        ScrollHelper.ActiveNewScroll(nameof(FireScroll));
        ScrollHelper.SaveStatus(nameof(CleanScroll), ScrollStatus.Made);
        ScrollHelper.ActiveNewScroll(nameof(CleanScroll));

        Assert.Equal(
            "Heal Hold, Shield Hold, Record Hold, Clean Made, AllClean Discovered, Teleport Hold, GoldCoin Hold, Fire Hold",
            string.Join(", ", ScrollHelper.GetScrollList().Select(kind => $"{kind.ScrollID[..^6]} {kind.Status}")));
    }

    [Fact]
    public void ADebugBuildHoldsEveryKindButTheShuffleWhateverTheProfileSays()
    {
        // Fire is stored as Made so that the checks below show the debug build's Hold taking the
        // place of a stored status.
        ScrollHelper.SaveStatus(nameof(FireScroll), ScrollStatus.Made);
        session.Game.DebugVersion = true;

        var shelf = ScrollHelper.GetScrollList(needUnDiscover: true);

        Assert.Equal(17, shelf.Count);
        Assert.All(shelf, kind => Assert.Equal(ScrollStatus.Hold, kind.Status));
        Assert.DoesNotContain(shelf, kind => kind is ExchangeScroll or EmptyScroll);
    }

    /// <summary>
    /// Slots grow at levels 2 and 4 and the price falls at level 3, so no single step changes both.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 150)]
    [InlineData(2, 3, 150)]
    [InlineData(3, 3, 112)]
    [InlineData(4, 4, 112)]
    public void TheWorkStationAddsSlotsAndLowersPrices(int level, int slots, int price)
    {
        Profile.BuildingList[BuildingType.WorkStation] = level;

        Assert.Equal((slots, price), (ScrollHelper.GetScrollSlot(), new RecordScroll().MakeGoldPrice));
    }

    [Fact]
    public void StudyingAndCraftingArePaidAndSavedAndStopWhenTheGoldIsGone()
    {
        Profile.Coin = 260;
        Open([]);

        // The two clicks on Clean take 250 of the 260 coins, one to study it and one to make it.
        // The 10 left do not pay for Heal, which gets no entry in the saved list.
        session.Click(ButtonOf<CleanScroll>());
        session.Click(ButtonOf<CleanScroll>());
        session.Click(ButtonOf<HealScroll>());

        var saved = UserData.GetUser();
        Assert.Equal(10, saved.Coin);
        Assert.Equal([(nameof(CleanScroll), ScrollStatus.Made)], saved.ScrollList.Select(kind => (kind.ScrollID, kind.Status)));
    }

    /// <summary>Wherever the game stops while a scroll is made, it finds the scroll with its count and achievement, or none of them.</summary>
    [Fact]
    public async Task AStopAnywhereInACraftKeepsTheScrollAndItsProgressTogether()
    {
        (Profile.Coin, Profile.BuildingList) = (1000, new() { [BuildingType.WorkStation] = 1 });
        UserData.SaveUserInfo(Profile);
        Open([]);
        var disk = (MemoryFileStore)session.Files;
        var stops = new List<Dictionary<string, string>>();
        // Copies the whole disk after each change, since a stop may leave the game with any of
        // these states.
        void Note(string _) => stops.Add(disk.Contents.ToDictionary());
        disk.Changed += Note;
        session.Click(ButtonOf<HealScroll>());
        disk.Changed -= Note;

        var found = new HashSet<(bool IsMade, int Heals, bool IsAchieved)>();
        foreach (var stop in stops)
        {
            found.Add(await Task.Run(() =>
            {
                using var restarted = new Session(new SessionOptions { Files = new MemoryFileStore { Contents = new(stop) } });
                var progress = UserData.GetExplorationModel();
                return (
                    UserData.GetUser().ScrollList.Exists(kind => kind.ScrollID == nameof(HealScroll) && kind.Status == ScrollStatus.Made),
                    progress.ScrollExplo.Find(counter => counter.ExploType == ExplorationType.Scroll_HealScrollMakeTimes)?.Times ?? 0,
                    progress.Achievement.Length > 0);
            }));
        }

        // Both outcomes have to turn up, so a craft that wrote nothing would fail as well. A set
        // has no order of its own, hence the sorting, which puts false before true.
        Assert.Equal([(false, 0, false), (true, 1, true)], found.Order());
    }

    [Fact]
    public void NoMoreAreCarriedThanThereAreSlots()
    {
        // Once a kind is made, a click chooses or drops it instead of crafting it.
        ScrollHelper.GetScrollList().ForEach(kind => ScrollHelper.SaveStatus(kind.ScrollID, ScrollStatus.Made));
        List<string> confirmed = [];
        Open([nameof(HealScroll), nameof(ShieldScroll)]).OnTakeConfirm += (_, ids) => confirmed.AddRange(ids);

        // Heal and Shield fill both slots, so Record is refused. Dropping Heal frees the slot that
        // Clean then takes.
        session.Click(ButtonOf<RecordScroll>());
        session.Click(ButtonOf<HealScroll>());
        session.Click(ButtonOf<CleanScroll>());
        session.Click("Close");

        Assert.Equal([nameof(ShieldScroll), nameof(CleanScroll)], confirmed);
    }

    /// <summary>
    /// Throws unless exactly one entry holds the kind, so the shelf must be open first.
    /// </summary>
    private static Button ButtonOf<T>() => Scene.FindAll<SingleScrollScript>().Single(entry => entry.Scroll is T).Find<Button>()!;

    private ScrollContainerManager Open(List<string> chosen)
    {
        var shelf = Scene.Add(new ScrollContainerManager());
        shelf.Init(ShowType.Component, chosen);
        session.Run(0.5f);
        return shelf;
    }
}
