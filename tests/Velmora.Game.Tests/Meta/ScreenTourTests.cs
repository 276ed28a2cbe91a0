/*
 * Drives screens with a pointer in headless sessions. One theory clicks from the main menu to a
 * screen, lets a seeded monkey act there and walks back, six times in the same session, then looks
 * for logged errors and a negative purse. The other checks that a screen's lists have folded
 * nearly flat shortly before the scene changes. The table of screens is crossed with the game
 * channels to make the first theory's cases.
 */
namespace Velmora.Game.Tests;

public sealed class ScreenTourTests
{
    /// <summary>
    /// Way holds button names parted by spaces, clicked in order from the main menu: "Start Town
    /// WoodHouse" is three clicks. A null OnlyOn puts the screen in the tour of every channel.
    /// </summary>
    private static readonly (string Scene, string Way, GameChannel? OnlyOn)[] Screens =
    [
        (SceneHelper.SCENE_Settings, "Settings", null),
        (SceneHelper.SCENE_Record, "Ladder", null),
        (SceneHelper.SCENE_Achievement, "Achievements", null),
        (SceneHelper.SCENE_Thanks, "Credits", null),
        (SceneHelper.SCENE_Collection, "Library Collection", null),
        (SceneHelper.SCENE_Enemy, "Library Bestiary", null),
        (SceneHelper.SCENE_Building, "Start Town", null),
        (SceneHelper.SCENE_BuildingSet, "Start Town WoodHouse", null),
        (SceneHelper.SCENE_Workstation, "Start Workstation", null),
        (SceneHelper.SCENE_Sign, "Sign", GameChannel.Quendo),
        (SceneHelper.SCENE_Lucky, "Lucky", GameChannel.Quendo),
    ];

    /// <summary>
    /// A null OnlyOn falls back to the channel being tried, so the comparison holds for each one;
    /// Sign and Lucky pass for Quendo alone.
    /// </summary>
    public static TheoryData<string, string, GameChannel> Visits =>
    [
        .. from screen in Screens
           from channel in Enum.GetValues<GameChannel>()
           where channel == (screen.OnlyOn ?? channel)
           select (screen.Scene, screen.Way, channel),
    ];

    [Theory]
    [MemberData(nameof(Visits))]
    public void AScreenIsReachedAndLeftByPointerWhateverAMonkeyDoesThere(string scene, string way, GameChannel channel)
    {
        using var session = new Session(new SessionOptions { Launch = new LaunchSettings { Channel = channel } });
        VeteranProfile.Fill(session.Game.UserInfo, new Dice(1));
        session.Game.Collection.BrakkBlockList = [.. Global.AllBrakkNormalBlockList];
        UserData.SaveUserInfo(session.Game.UserInfo);
        UserData.SaveCollection(session.Game.Collection);
        session.Game.WebData.UploadRecord(new SingleRecordModel { BlocksID = "2-1," });
        session.Open(SceneHelper.SCENE_MainMenu);

        var monkey = new Monkey(seed: 1, meanPause: 0.1f);
        for (var visit = 0; visit < 6; visit++)
        {
            Array.ForEach(way.Split(' '), button => session.Click(button));
            Assert.Equal(scene, Scene.Name);
            // The stay grows by 200 frames a visit: the first has none and tests plain entry and
            // exit, the sixth has up to 1000. It ends early once the monkey has left the screen.
            for (var frame = 0; frame < visit * 200 && Scene.Name == scene; frame++)
            {
                monkey.Act();
                session.Step();
            }

            WalkBackToTheMenu(session);
        }

        Assert.Empty(session.Errors);
        Assert.True(UserData.GetUser().Coin >= 0);
    }

    [Theory]
    [InlineData(SceneHelper.SCENE_Settings, 0.15f)]
    [InlineData(SceneHelper.SCENE_Collection, 0.2f)]
    [InlineData(SceneHelper.SCENE_Enemy, 0.2f)]
    public void AListFoldsAwayBeforeTheNextScreenLoads(string scene, float leaveTime)
    {
        using var session = new Session();
        session.Open(scene, settle: 2.5f);
        var back = Scene.Find<Page>()!.BackButton;
        var cards = Scene.FindAll<Gallery>().SelectMany(gallery => gallery.Content.Children)
            .SelectMany(part => part is Grid ? part.Children : [part]);
        var rows = Scene.FindAll<Column>().Where(column => column.Parent is Page).SelectMany(column => column.Children);
        Node[] parts = [back, .. cards, .. rows];
        // Full height beforehand proves that the small scale found later comes from the folding.
        Assert.All(parts, part => Assert.Equal(1, part.Scale.Y));

        // Stops 0.05 s short of the change of scene, so 0.1 s after the click on Settings; the 0.1
        // s run below then passes that moment by 0.05 s.
        session.Click(back, settle: leaveTime - 0.05f);

        Assert.Equal(scene, Scene.Name);
        Assert.All(parts, part => Assert.InRange(part.Scale.Y, 0, 0.4f));
        session.Run(0.1f);
        Assert.NotEqual(scene, Scene.Name);
    }

    private static void WalkBackToTheMenu(Session session)
    {
        session.Run(1);
        // A dialog over the menu counts as not yet back. "Confirm" is pressed only when no button
        // that backs out can be reached, and after 40 tries the assertion below fails.
        for (var tries = 0; tries < 40 && (Scene.Name != SceneHelper.SCENE_MainMenu || Scene.Find<Dialog>() is not null); tries++)
        {
            var wayOut = Session.ReachableButtons().Find(button => button.Name is "Back" or "Close" or "Cancel")
                ?? Session.ReachableButtons().Find(button => button.Name == "Confirm");
            if (wayOut is not null)
            {
                session.Click(wayOut);
            }

            session.Run(0.5f);
        }

        Assert.Equal(SceneHelper.SCENE_MainMenu, Scene.Name);
    }
}
