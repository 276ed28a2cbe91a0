/*
 * Plays the town screen and the screen of a single building through their buttons and plots. The
 * tests put coins and building levels into the session's user before opening a scene, because the
 * scene is built from them, then compare the reachable buttons, labels and colours with the save.
 * The last test lays out one row with real fonts to measure its notice.
 */
namespace Velmora.Game.Tests;

public sealed class TownTests
{
    [Fact]
    public void LevelsAreBoughtOnceEachUntilTheCoinsRunOutAndOpenNewPlots()
    {
        using var session = new Session();
        // Exactly enough for the cabin's first two levels, 50 and then 200.
        session.Game.UserInfo.Coin = 250;
        session.Open(SceneHelper.SCENE_Building);
        Assert.Equal("Back WoodHouse Bonfire", Offered());

        session.Click("WoodHouse");
        var build = Scene.Find<BuildingLevelRow>()!.BtnBuild;
        // No time passes between the two clicks, so the second lands while the first level is
        // still being built. It must not charge again: 250 - 50 leaves 200.
        session.Click(build, settle: 0);
        session.Click(build, settle: 1);
        Assert.Equal(200, UserData.GetUser().Coin);
        session.Click("Build", settle: 1);

        var saved = UserData.GetUser();
        Assert.Equal((0, 2, "000000"), (saved.Coin, saved.BuildingList[BuildingType.WoodHouse], Scene.Find<Purse>()!.Label.Text));
        Assert.Equal(",1-9", UserData.GetExplorationModel().Achievement);
        // With the purse empty the third level cannot be paid for, so its key is no longer
        // reachable.
        Assert.Equal("Back", Offered());

        session.Click("Back", settle: 1);
        // The cabin at level 2 opens two more plots, and plots can be entered even with no coins.
        Assert.Equal("Back WoodHouse Bonfire Blacksmith WorkStation", Offered());
    }

    [Theory]
    [InlineData("", "WoodHouse Bonfire")]
    [InlineData("WoodHouse:1", "WoodHouse Bonfire Blacksmith")]
    [InlineData("WoodHouse:1 WorkStation:1", "WoodHouse Bonfire Blacksmith WorkStation")]
    [InlineData("WoodHouse:3 Blacksmith:2", "WoodHouse Bonfire Blacksmith WishFountion TrainingDummy WorkStation")]
    public void OnlyBuildingsThatStandOrCanBeBuiltCanBeChosenAndTheRestSayWhatOpensThem(string levels, string plots)
    {
        using var session = new Session();
        // An empty string gives no entries, thus a town with nothing built. "WoodHouse:1" becomes
        // level 1 under that building's key.
        session.Game.UserInfo.BuildingList = levels.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split(':'))
            .ToDictionary(entry => Enum.Parse<BuildingType>(entry[0]), entry => int.Parse(entry[1]));

        session.Open(SceneHelper.SCENE_Building);

        var all = Scene.FindAll<TownPlot>();
        var (open, locked) = (all.FindAll(plot => plot.Interactable), all.FindAll(plot => !plot.Interactable));
        // In the third case the work station is open though a cabin at level 1 does not unlock it,
        // as the second case shows: a building that already stands stays open.
        Assert.Equal(plots, string.Join(' ', open.Select(plot => plot.Name)));
        Assert.All(open, plot => Assert.True(plot.Enabled));
        // No building may be missing from the screen; a locked one still has its plot, with a
        // label that says what it needs.
        Assert.Equal(Global.BuildingList.Count, open.Count + locked.Count);
        Assert.All(locked, plot => Assert.Contains(plot.FindAll<Label>(), label => label.Text.StartsWith("Needs ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(BuildingType.WoodHouse, 9, 99999, "Current Level : 9  MAX", false)]
    [InlineData(BuildingType.Bonfire, 3, 1000, "Current Level : 3", true)]
    [InlineData(BuildingType.Bonfire, 3, 999, "Current Level : 3", false)]
    [InlineData(BuildingType.WoodHouse, 0, 50, "To Be Built", true)]
    [InlineData(BuildingType.WoodHouse, 0, 49, "To Be Built", false)]
    public void APlotShowsItsLevelAndHintsOnlyAtALevelThatCanBePaid(BuildingType type, int level, int coins, string status, bool hints)
    {
        using var session = new Session();
        (session.Game.UserInfo.Coin, session.Game.UserInfo.BuildingList) = (coins, level > 0 ? new() { [type] = level } : []);

        session.Open(SceneHelper.SCENE_Building);

        var plot = Scene.FindAll<TownPlot>().Single(plot => plot.Name == type.ToString());
        var color = level > 0 ? Color.Bytes(20, 254, 43) : Color.Bytes(178, 136, 111);
        Assert.Contains(plot.FindAll<Label>(), label => label.Text == status && label.Color == color);
        // The hint needs both a next level and its price: 1000 coins show it on a Bonfire at 3 and
        // 999 do not, while a cabin at 9 shows none however rich the player is.
        Assert.Equal(hints, plot.Find<HintPoint>() is not null);
    }

    [Theory]
    [InlineData(BuildingType.Bonfire, 3, 1000, "1000", true)]
    [InlineData(BuildingType.WoodHouse, 1, 199, "200", false)]
    [InlineData(BuildingType.WoodHouse, 9, 99999, null, false)]
    [InlineData(BuildingType.Blacksmith, 0, 300, "300", true)]
    public void TheSetSceneListsTheBoughtLevelsAndOffersTheNext(BuildingType type, int level, int coins, string? price, bool canPay)
    {
        // The cabin stands at 1 in each case unless it is itself the type under test; then the
        // later entry for the same key overwrites that 1.
        using var session = new Session();
        (session.Game.UserInfo.Coin, session.Game.UserInfo.BuildingList) = (coins, new() { [BuildingType.WoodHouse] = 1, [type] = level });
        session.Game.CurrentSetBuilding = Global.BuildingList.Single(building => building.Type == type);

        session.Open(SceneHelper.SCENE_BuildingSet);

        var rows = Scene.FindAll<BuildingLevelRow>();
        // A bought level is a row whose build button is inactive, so their count equals the level.
        Assert.Equal(level, rows.Count(row => !row.BtnBuild.IsActive));
        var offered = rows.Where(row => row.BtnBuild.IsActive).Select(row => row.BtnBuild).ToList();
        // At most one row is on offer, the next level. Its button shows the price, and turns red
        // and dead when the coins fall short, as with 199 against 200; a null price stands for the
        // top level, with nothing offered.
        Assert.Equal(price is null ? [] : [(price, canPay, canPay ? Color.White : Color.Bytes(255, 0, 0))],
            offered.Select(button => (button.Text, button.Interactable, button.Label.Color)));
    }

    /// <summary>While a level is being built, the notice in place of its key keeps off the row's rim and reads.</summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    [InlineData(Language.Janpanese)]
    public void TheNoticeThatALevelIsBeingBuiltKeepsOffTheRimOfItsRow(Language language)
    {
        // Real fonts are needed here, as the widths measured below depend on the glyphs of each
        // language.
        using var session = new Session(new SessionOptions { Language = language, Fonts = Velmora.Desktop.Fonts.Shared });
        var row = Scene.Add(new BuildingLevelRow(Global.BuildingList[0].LevelList[6]));
        row.ShowUpgrading();
        session.Run(0.1f);

        var notice = row.FindAll<Label>().Single(label => label.Text == Local.GetCommonText(CommonText.UpgradingBuilding));
        // Positions are measured from the middle of the row and the notice is centred on LocalX,
        // so its right end lies half its drawn width further on. A notice 200 wide at 150 ends at
        // 250; in a row 600 wide that is 50 from the rim, which passes.
        var end = notice.LocalX + MathF.Min(notice.PreferredWidth, notice.Width) / 2;
        Assert.True(row.Width / 2 - end >= 40, $"\"{notice.Text}\" ends {row.Width / 2 - end} from the rim.");
        Assert.False(notice.Overflows);
        Assert.True(notice.ShownFontSize >= Label.SmallestFontSize);
    }

    /// <summary>
    /// Names in the order the session lists the buttons, so the expected strings depend on that
    /// order as well.
    /// </summary>
    private static string Offered() => string.Join(' ', Session.ReachableButtons().Select(button => button.Name));
}
