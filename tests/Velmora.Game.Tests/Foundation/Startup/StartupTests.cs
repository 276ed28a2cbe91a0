/*
 * Starts the game at its logo and follows it to the language choice, the opening story or the main
 * menu, depending on the channel. Launch builds each session on the shared file store, so a test
 * can end one session and start another that finds what the first one saved. Simulated time moves
 * only as a test runs, steps or waits on the session, and the limits given to WaitForScene hold
 * the startup to its expected length.
 */
namespace Velmora.Game.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// Outlives the sessions of one test, which is how a second launch sees the first one's saves.
    /// xUnit builds a new StartupTests for each test case, so nothing carries over between them.
    /// </summary>
    private readonly MemoryFileStore files = new();

    [Fact]
    public void CorveskAsksForTheLanguageOnceAndTheFirstChoiceHolds()
    {
        using (var first = Launch(GameChannel.Corvesk))
        {
            first.WaitForScene(SceneHelper.SCENE_SelectLanguage, limit: 3.1f);
            first.Run(0.4f);
            // Neither click is given time to settle, so the second arrives before the scene has
            // changed. PreferJapanese below shows that it did not replace the first choice.
            first.Click(nameof(Language.Janpanese), settle: 0);
            first.Click(nameof(Language.English), settle: 0);
            first.WaitForScene(SceneHelper.SCENE_MainMenu, limit: 0.4f);
            Assert.True(first.Runtime.PreferJapanese);
        }

        using var second = Launch(GameChannel.Corvesk);
        second.WaitForScene(SceneHelper.SCENE_MainMenu, limit: 3.1f);
        // The Japanese caption shows that the choice was read back from the files, since nothing
        // was clicked in this session.
        Assert.Equal("スキップ", Local.GetCommonText(CommonText.Skip));
    }

    [Fact]
    public void QuendoTellsItsFivePagesOnceAndAlwaysStartsInChinese()
    {
        using (var first = Launch(GameChannel.Quendo))
        {
            var story = first.WaitFor<OpeningStory>();
            // Already false while the story is still playing, so a player who quits halfway is not
            // told it again.
            Assert.False(UserData.GetUser().FirstOpenGame);
            var pages = new List<Picture?>();
            first.RunUntil(() =>
            {
                // Sampled on each check of the condition, so a page is added many times over;
                // Distinct then reduces the samples to one per page in the order first seen.
                pages.Add(story.Page);
                return Scene.Name == SceneHelper.SCENE_MainMenu;
            });
            Assert.Equal(StoryPages.All, pages.Distinct());
            Assert.Equal(20.5, Clock.Now, tolerance: 0.1);
            // Saved as English on purpose: the second launch must still come up in Chinese.
            UserData.SaveConfig(new ConfigModel { CurrentLanguage = Language.English });
        }

        using var second = Launch(GameChannel.Quendo);
        second.WaitForScene(SceneHelper.SCENE_MainMenu, limit: 3.1f);
        Assert.Equal(Language.Chinese, Local.GetLanguage());
    }

    /// <summary>The language of an earlier install does not leak into the story, which the notice above it tells in Chinese.</summary>
    [Fact]
    public void QuendosStoryIsToldInChineseWhateverLanguageWasSaved()
    {
        // This session only writes the files. The config holds Japanese as an already selected
        // language, and the user is a new one, for whom the launch below still plays the story.
        using (new Session(new SessionOptions { Files = files }))
        {
            UserData.SaveConfig(new ConfigModel { CurrentLanguage = Language.Janpanese, SelectedLanguage = true });
            UserData.SaveUserInfo(new UserInfoModel());
        }

        using var session = Launch(GameChannel.Quendo);
        var story = session.WaitFor<OpeningStory>();

        Assert.Equal("跳过", story.Find<TextButton>()?.Label.Text);
        Assert.Contains(Scene.FindAll<Label>(), label => label.Text == MenuTexts.Table.Get(MenuText.PlayNotice, Language.Chinese));
    }

    [Theory]
    [InlineData(false, "Developer Develop callback SDK initSuccess")]
    [InlineData(true, "Developer callback SDK initFail:")]
    public void TheGameStartsWhetherTheVideoServiceDoesOrNot(bool fails, string line)
    {
        using var session = new Session(new SessionOptions { StartsAtLogo = true });
        // Set before any time runs in the session, so that startup meets the failure. Both cases
        // must reach the language scene; only ADReady and the logged line differ.
        LocalVideoService.Instance.FailsToStart = fails;

        session.WaitForScene(SceneHelper.SCENE_SelectLanguage);

        Assert.Equal(!fails, session.Game.ADReady);
        Assert.Contains(session.LogLines, logged => logged.Contains(line));
    }

    [Fact]
    public void SkippingTheStoryTurnsNoMorePages()
    {
        using var session = Launch(GameChannel.Quendo);
        var story = session.WaitFor<OpeningStory>();
        session.Run(2.9f);

        session.Click("Skip");

        // A page turn that still ran after the skip would have moved story.Page beyond the first
        // page.
        Assert.Equal((SceneHelper.SCENE_MainMenu, StoryPages.All[0]), (Scene.Name, story.Page));
    }

    [Fact]
    public void ADebugLaunchIsRichFromTheMenuOnAndShowsErrors()
    {
        using var session = Launch(GameChannel.Quendo, debug: true);
        session.Step();
        // One step into the launch the user still has no coins; the 99999 appear only once the
        // menu is reached.
        Assert.Equal(0, UserData.GetUser().Coin);

        session.WaitForScene(SceneHelper.SCENE_MainMenu);
        Log.Error("first");
        Log.Info("plain");
        Log.Error("no VIDEO");
        Log.Error("second");

        Assert.Equal((99999, 20), (session.Game.UserInfo.Coin, session.Game.UserInfo.HunterGameLv));
        // The newest error stands first. The info line is left out, and so is the error that
        // mentions VIDEO.
        Assert.Equal("Error:second\nError:first\n", session.WaitFor<OutLog>().Find<Label>()?.Text);
    }

    [Fact]
    public void PendingRecordsGoToTheLaunchedChannel()
    {
        using (new Session(new SessionOptions { Files = files }))
        {
            // Recorded in a session without a record service of its own, so the record is still
            // waiting in the files when the Corvesk launch opens them.
            UserData.CheckNewRecord(PlayerClass.Brakk, 3, 90, "2-1,");
        }

        using var service = new LoopbackService("");
        var launch = new LaunchSettings { Channel = GameChannel.Corvesk, RecordService = service.Address };
        using var session = new Session(new SessionOptions { Files = files, StartsAtLogo = true, Launch = launch });
        session.Step();

        LoopbackService.HoldTimeUntil(session, () => service.Requests.Count == 2);
        // Sorted before comparing, so the test fixes which two requests are made but not which
        // arrives first.
        Assert.Equal(
            ["POST /api/Data/Register text/json", "POST /api/Data/UploadGlobalRecord text/json"],
            service.Requests.Select(request => request.Line).Order());
    }

    /// <summary>
    /// End the previous session before calling this again in the same test, as the using blocks
    /// above do, since both work on the same files and on static state such as Scene and Clock.
    /// </summary>
    private Session Launch(GameChannel channel, bool debug = false) =>
        new(new SessionOptions { Files = files, StartsAtLogo = true, Launch = new() { Channel = channel, Debug = debug } });
}
