/*
 * Walks through the class selection screen: which classes and buildings it opens, when the town is
 * marked, and how the ready panel behaves until the battle loads. Each test fills the profile
 * first and opens the screen afterwards, then clicks buttons by name. The WoodHouse level decides
 * which kind of ready panel appears, so the panel tests run with level 0 and level 1.
 */
namespace Velmora.Game.Tests;

public sealed class ClassSelectionTests
{
    /// <summary>
    /// Between 1.6 and 1.7 the Warlock joins, and between 1.4 and 1.6 the station opens. The last
    /// case shows that a high feature level does not open a station that is not built.
    /// </summary>
    [Theory]
    [InlineData(1.6f, 1, "Brakk Hunter", true)]
    [InlineData(1.7f, 1, "Brakk Hunter Warlock", true)]
    [InlineData(1.4f, 1, "Brakk Hunter", false)]
    [InlineData(2f, 0, "Brakk Hunter Warlock", false)]
    public void TheFeatureLevelOpensTheWarlockAndABuiltWorkStation(float featureLevel, int stationLevel, string classes, bool isOpen)
    {
        using var session = new Session(new SessionOptions { Launch = new LaunchSettings { DevelopVersion = featureLevel } });
        session.Game.UserInfo.BuildingList[BuildingType.WorkStation] = stationLevel;
        session.Open(SceneHelper.SCENE_SelectPlayer);

        Assert.Equal(classes, string.Join(' ', Scene.FindAll<ClassCard>().Select(card => card.Name)));
        var station = (IconButton)Scene.Find("Workstation")!;
        Assert.Equal((isOpen, isOpen), (station.Interactable, station.Caption is { Text.Length: > 0 }));
        // A click on the closed station must leave the player on this screen.
        session.Click(station);
        Assert.Equal(isOpen ? SceneHelper.SCENE_Workstation : SceneHelper.SCENE_SelectPlayer, Scene.Name);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(1, 100000, true)]
    public void TheTownIsMarkedWhenNothingIsBuiltOrSomethingCanBeBuilt(int houseLevel, int coins, bool isMarked)
    {
        using var session = new Session();
        var user = session.Game.UserInfo;
        user.Coin = coins;
        // Level 0 is not written, so the first case leaves the building list as a new profile has
        // it.
        if (houseLevel > 0)
        {
            user.BuildingList[BuildingType.WoodHouse] = houseLevel;
        }

        session.Open(SceneHelper.SCENE_SelectPlayer);

        Assert.Equal(isMarked, Scene.Find("Town")!.Find<HintPoint>() is not null);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ThePanelDimsTheScreenAndClosingItLosesTheSavedRun(int houseLevel)
    {
        using var session = new Session();
        var user = session.Game.UserInfo;
        (user.HasRunningGame, user.BuildingList[BuildingType.WoodHouse]) = (true, houseLevel);
        // The run has to be on disk as well, because the last checks are about what is kept after
        // the panel closes.
        UserData.SaveUserInfo(user);
        session.Open(SceneHelper.SCENE_SelectPlayer);

        session.Click("Hunter");
        session.Click("Confirm");
        var panel = Scene.Find<ReadyPanel>()!;
        Assert.Equal(houseLevel == 0, panel is BattleSimpleReadyScript);
        // The scrim is drawn through the panel's opacity, so only the product tells how dark the
        // screen gets.
        Assert.Equal(0.7f, panel.Scrim.Alpha * panel.Opacity, tolerance: 0.001f);

        session.Click("Close");
        session.Click("Back");

        Assert.Equal("START", Scene.Find("Start")!.Find<Label>()!.Text);
        // The class confirmed before the panel closed is still the one stored.
        Assert.Equal(PlayerClass.Hunter, UserData.LoadPlayer()!.Playerclass);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void StartLeavesThePanelInSightUntilTheLoadingScreenTakesOver(int houseLevel)
    {
        using var session = new Session();
        session.Game.UserInfo.BuildingList[BuildingType.WoodHouse] = houseLevel;
        session.Open(SceneHelper.SCENE_SelectPlayer);
        session.Click("Brakk");
        var panel = Scene.Find<ReadyPanel>()!;
        var (place, opacity) = (panel.Body.LocalY, panel.Opacity);

        session.Click("Start", settle: 0);
        // With neither button in reach, the start can be neither repeated nor called off during
        // the fade.
        Assert.DoesNotContain(Session.ReachableButtons(), button => button.Name is "Start" or "Close");
        // The panel is checked before each step, so the frame right after the click counts too.
        // The limit of 600 frames turns a fade that never ends into a failure instead of a hang.
        for (var frame = 0; Scene.Name == SceneHelper.SCENE_SelectPlayer; frame++)
        {
            Assert.True(frame < 600, "The screen fades to the loading screen within seconds.");
            Assert.True(panel.IsActive && !panel.IsDestroyed);
            Assert.Equal((place, opacity), (panel.Body.LocalY, panel.Opacity));
            session.Step();
        }

        session.WaitForScene(SceneHelper.SCENE_LoadBattle);
    }

    [Fact]
    public void ThePurseFollowsWhatThePanelsShopSpends()
    {
        using var session = new Session();
        (session.Game.UserInfo.Coin, session.Game.UserInfo.BuildingList[BuildingType.WoodHouse]) = (120, 8);
        session.Open(SceneHelper.SCENE_SelectPlayer);
        session.Click("Brakk");

        // HpUp costs 50 of the 120 coins, and the purse shows the rest in six digits while the
        // panel is still open.
        session.Click("HpUp");

        Assert.Equal("000070", Scene.Find<Purse>()!.Label.Text);
    }
}
