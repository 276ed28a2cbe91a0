/*
 * Drives the main menu through a session: its buttons and doors, the hint points on them, the
 * music, and the placing of tips and notices. Saves have to be written before the scene opens,
 * because the menu takes its state from them; OpenMenu does this for the user record, and tests
 * that need other data prepare their own session. Time advances through settle and Run, so many
 * checks depend on how many seconds have been played by then. Layout checks turn widgets into
 * world rectangles with WorldRect and compare them with Clear.
 */
namespace Velmora.Game.Tests;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData("Achievements", SceneHelper.SCENE_Achievement)]
    [InlineData("Library", SceneHelper.SCENE_Library)]
    [InlineData("Credits", SceneHelper.SCENE_Thanks)]
    public void AScreenIsReachedAndLeftAgain(string button, string scene)
    {
        using var session = OpenMenu();

        session.Click(button);
        Assert.Equal(scene, Scene.Name);
        session.Click("Back");

        Assert.Equal(SceneHelper.SCENE_MainMenu, Scene.Name);
        // Coming back must leave one background manager in the scene, neither a second one nor
        // none.
        Assert.Single(Scene.FindAll<MainBackManager>());
        Assert.NotNull(Scene.FindByTag("MainBackPS"));
    }

    /// <summary>
    /// The last case sets the running-game flag without storing a run, so Start has to fall back to
    /// choosing a player. A user who has not learned goes straight to loading a battle on
    /// LearnLand.
    /// </summary>
    [Theory]
    [InlineData(false, false, SceneHelper.SCENE_LoadBattle)]
    [InlineData(true, false, SceneHelper.SCENE_SelectPlayer)]
    [InlineData(true, true, SceneHelper.SCENE_SelectPlayer)]
    public void StartLeadsToTheTutorialOnceAndSurvivesALostRun(bool hasLearned, bool claimsARun, string scene)
    {
        using var session = OpenMenu(user => (user.HasLearned, user.HasRunningGame) = (hasLearned, claimsARun));

        session.Click("Start");

        Assert.Equal(scene, Scene.Name);
        Assert.Equal(!hasLearned, session.Game.PlayerInfo.Stage == StageText.LearnLand);
    }

    [Theory]
    [InlineData(0, "000000")]
    [InlineData(150, "000150")]
    [InlineData(1234567, "1234567")]
    public void TheMenuReadsTheSavesAfreshAndRunsAtTheNormalPace(int savedCoins, string shown)
    {
        using var session = OpenMenu(user => user.Coin = savedCoins);
        // The coins in memory and the clock are now set to values that differ from the save. On
        // return the purse must show the saved number, padded to six digits (150 gives 000150,
        // seven digits stay whole), and the pace must be 1 again.
        session.Click("Settings");
        (session.Game.UserInfo.Coin, Clock.Scale) = (5, 1.4f);

        session.Click("Back");

        Assert.Equal((shown, 1f), (Scene.Find<Purse>()!.Label.Text, Clock.Scale));
    }

    [Fact]
    public void TheTutorialAsksBeforeItAbandonsARun()
    {
        using var session = OpenMenu(user => user.HasRunningGame = true);

        session.Click("Tutorial");
        session.Click("Cancel");
        // Read back from the save, so cancelling must leave the stored flag untouched as well.
        Assert.True(UserData.GetUser().HasRunningGame);

        session.Click("Tutorial");
        session.Click("Confirm");
        session.WaitForScene(SceneHelper.SCENE_LoadBattle);
        Assert.False(UserData.GetUser().HasRunningGame);
    }

    [Fact]
    public void ANewAchievementIsMarkedUntilItHasBeenSeen()
    {
        using var session = new Session();
        // Reported before the menu opens, so the mark has to come from the stored progress.
        session.Game.ExploManager.Exploration(ExplorationType.Earn_Revive, 1);
        session.Open(SceneHelper.SCENE_MainMenu);
        Assert.NotNull(Scene.Find("Achievements")?.Find<HintPoint>());

        session.Click("Achievements");
        session.Click("Back");

        Assert.Null(Scene.Find<HintPoint>());
    }

    /// <summary>
    /// Sign is marked when the stored day is over, or when it is today with sign type 1; type 2
    /// today clears it. Lucky is marked when its day is over, even with 0 spins left, or when spins
    /// remain today. An unreadable date does not count as a new day: with type 1 and 0 spins it
    /// gives the same marks as today. The Corvesk channel has neither door, so its empty dates mark
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(GameChannel.Quendo, "", 0, "", 0, false, "Sign Lucky")]
    [InlineData(GameChannel.Quendo, "today", 1, "today", 0, false, "Sign")]
    [InlineData(GameChannel.Quendo, "today", 2, "today", 3, true, "Library Lucky")]
    [InlineData(GameChannel.Quendo, "yesterday", 2, "yesterday", 0, false, "Sign Lucky")]
    [InlineData(GameChannel.Quendo, "spoilt", 1, "spoilt", 0, false, "Sign")]
    [InlineData(GameChannel.Corvesk, "", 0, "", 0, true, "Library")]
    public void RedPointsMarkWhatIsStillOpenToday(
        GameChannel channel, string signDay, int signType, string luckyDay, int spinsLeft, bool isNewEnemy, string marked)
    {
        using var session = new Session(new SessionOptions { Launch = new LaunchSettings { Channel = channel } });
        var user = session.Game.UserInfo;
        (user.LastSignDate, user.SignType) = (Day(signDay), signType);
        (user.LastLuckyDate, user.TodayLuckyNum) = (Day(luckyDay), spinsLeft);
        // Both models go to the save here because the menu reads them from there when it opens.
        UserData.SaveUserInfo(user);
        session.Game.Collection.NewEnemyDiscovered = isNewEnemy;
        UserData.SaveCollection(session.Game.Collection);

        session.Open(SceneHelper.SCENE_MainMenu);

        string[] doors = ["Achievements", "Library", "Sign", "Lucky"];
        Assert.Equal(channel == GameChannel.Quendo, Scene.Find("Sign") is not null && Scene.Find("Lucky") is not null);
        // Joined in the order of the doors array, so the expected text must list its names in that
        // order too.
        Assert.Equal(marked, string.Join(' ', doors.Where(door => Scene.Find(door)?.Find<HintPoint>() is not null)));

        // Turns a case's word into the stored date form, using the device's clock so that "today"
        // agrees with the game's own day. An empty text passes through unchanged and stands for a
        // user who has no stored date.
        string Day(string day) => day switch
        {
            "today" => StoredDate.Write(session.Device.Now),
            "yesterday" => StoredDate.Write(session.Device.Now.AddDays(-1)),
            "spoilt" => "31/31/31",
            _ => day,
        };
    }

    [Fact]
    public void OnlyTheDebugButtonWorksBeforeTheMenuHasFadedIn()
    {
        using var session = new Session(new SessionOptions { Launch = new LaunchSettings { Debug = true } });
        session.Open(SceneHelper.SCENE_MainMenu, settle: 0.1f);

        // Barely 0.1 seconds have passed, so Start must ignore the click; the debug button right
        // after it must not.
        session.Click(Scene.Find("Start")!, settle: 0.1f);
        Assert.Equal(SceneHelper.SCENE_MainMenu, Scene.Name);

        session.Click(Scene.Find("NewGame")!);
        Assert.Equal(SceneHelper.SCENE_SelectPlayer, Scene.Name);
    }

    [Theory]
    [InlineData("Menu", 1, true)]
    [InlineData("Battle", 2, true)]
    [InlineData("Boss", 2, true)]
    [InlineData("Win", 0.5f, false)]
    [InlineData("Lose", 0.5f, false)]
    public void EachTrackFadesInOverItsOwnTimeAndOnlyTheJinglesEnd(string track, float changeTime, bool loops)
    {
        using var session = OpenMenu();
        var background = session.WaitFor<MainBackManager>();
        var source = background.Find<AudioSource>()!;
        // Lets the opening fade finish, so the volumes measured below belong to the change under
        // test.
        session.Run(4);
        Action change = track switch
        {
            "Menu" => background.PlayMenuMusic,
            "Battle" => background.PlayBattleMusic,
            "Boss" => background.PlayBossMusic,
            "Win" => background.PlayWinMusic,
            _ => background.PlayLoseMusic,
        };
        var clip = track switch
        {
            "Menu" => Music.Menu,
            "Battle" => Music.Battle,
            "Boss" => Music.Boss,
            "Win" => Music.Win,
            _ => Music.Lose,
        };

        change();
        // Just before half of the change time the old track should be almost silent, and at 1.05
        // of it the new one at full volume. For Battle, with 2 seconds, the checks fall at 0.9 and
        // 2.1 seconds.
        session.Run(changeTime * 0.45f);
        Assert.InRange(source.Volume, 0, 0.1f);
        session.Run(changeTime * 0.6f);
        Assert.Equal((clip, loops, MainBackManager.MusicVolume, true), (source.Clip, source.Loop, source.Volume, source.IsPlaying));

        // Runs one second past the clip's length, when a looping track is still playing and a
        // jingle has stopped.
        session.Run(clip.Length + 1);
        Assert.Equal(loops, source.IsPlaying);
    }

    [Fact]
    public void MusicSwitchedOffNeverStartsAndSwitchedOnBringsTheMenuTrack()
    {
        using var session = new Session();
        session.Game.Config.NeedMusic = false;
        UserData.SaveConfig(session.Game.Config);
        session.Open(SceneHelper.SCENE_MainMenu, settle: 4);
        var source = session.WaitFor<MainBackManager>().Find<AudioSource>()!;
        Assert.False(source.IsPlaying);

        // Asking for a track while music is off must not start it, nor be remembered: the switch
        // below brings the menu track, not the battle one.
        Scene.Find<MainBackManager>()!.PlayBattleMusic();
        session.Run(3);
        Assert.False(source.IsPlaying);

        session.Click("Settings");
        // The settle of 1.1 seconds outlasts the menu track's change time of 1 second.
        session.Click("Music", settle: 1.1f);
        Assert.Equal((Music.Menu, true), (source.Clip, source.IsPlaying));

        // With no settling time at all, the music must stop at once instead of fading out.
        session.Click("Music", settle: 0);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void MusicChangedInMidFadeReturnsToItsFullVolume()
    {
        using var session = OpenMenu();
        var background = session.WaitFor<MainBackManager>();
        session.Run(4);

        background.PlayBattleMusic();
        // 0.8 of the 2 seconds is still within the first half of the change, so the boss track is
        // requested while the volume is on its way down. The 3 seconds after that outlast its own
        // change.
        session.Run(0.8f);
        background.PlayBossMusic();
        session.Run(3);

        var source = background.Find<AudioSource>()!;
        Assert.Equal((Music.Boss, MainBackManager.MusicVolume), (source.Clip, source.Volume));
    }

    /// <summary>The heroes fill the middle of the menu, where tips float elsewhere; here a tip keeps to the parapet below them.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATipOnTheMenuCoversNoHeroHeadNorTheStartButton(bool isLostProfile)
    {
        using var session = new Session();
        // With a lost profile the menu must raise the tip by itself; otherwise the test shows one.
        // Either way a single tip is expected.
        SaveNotice.Current.HasLostProfile = isLostProfile;
        session.Open(SceneHelper.SCENE_MainMenu);
        if (!isLostProfile)
        {
            TooltipManager.Show("Watch again later", TooltipManager.MessageType.Info);
        }

        session.Run(0.5f);

        var tip = Assert.Single(Scene.FindAll<TooltipManager>()).Find<Image>()!;
        Picture[] heroes = [Drawings.Brakk, Drawings.Hunter, Drawings.Warlock];
        var busts = Scene.Find<TitleArt>()!.FindAll<Image>().Where(image => heroes.Contains(image.Picture)).ToList();
        Assert.Equal(3, busts.Count);
        // A head is taken as the upper half of its bust: the height is halved here, then Y, the
        // lower edge, is raised by that half. A bust at Y 2 with height 4 gives a head at Y 4 with
        // height 2.
        var heads = busts.Select(bust => WorldRect(bust) with { Height = WorldRect(bust).Height / 2 });
        heads = heads.Select(head => head with { Y = head.Y + head.Height });
        Assert.All(heads, head => Assert.True(Clear(WorldRect(tip), head), $"The tip covers a head at {head}."));
        Assert.True(Clear(WorldRect(tip), WorldRect((Widget)Scene.Find("Start")!)), "The tip covers the Start button.");
    }

    [Fact]
    public void NoticesLeaveTheTopBarInSightAndTheDailyDoorsMatchTheRowBelow()
    {
        using var session = new Session(new SessionOptions { Launch = new() { Channel = GameChannel.Quendo } });
        session.Open(SceneHelper.SCENE_MainMenu);
        session.Game.ShowExploTip("Method of scroll acquisition: Scrolling of Incineration", "Can be acquired by defeating the Inferno Dragon");
        session.Game.ShowExploTip("Achievement earned: Lord of Flames", "");
        session.Run(0.5f);

        var banners = Scene.FindAll<ExplorationInfoManager>().Select(notice => WorldRect(notice.Find<Image>()!)).ToList();
        Widget[] bar = [Scene.Find<Purse>()!, Scene.Find<GameChestManager>()!, (Widget)Scene.Find("Settings")!];
        Assert.Equal(2, banners.Count);
        Assert.All(banners, banner => Assert.All(bar, item => Assert.True(Clear(banner, WorldRect(item)), $"A notice covers {item.Name}.")));

        var doors = new[] { "Sign", "Lucky", "Achievements" }.Select(name => WorldRect((Widget)Scene.Find(name)!).Size).ToList();
        // Sizes come from world transforms in floating point, so they are compared by distance and
        // not for equality.
        Assert.All(doors[..2], door => Assert.True(Vector2.Distance(door, doors[2]) < 0.001f, $"{door} against {doors[2]}"));
    }

    [Fact]
    public void ANoticeThatComesAsAnotherLeavesTakesTheFreePlaceAndCoversNone()
    {
        using var session = new Session();
        session.Open(SceneHelper.SCENE_MainMenu);
        session.Game.ShowExploTip("Achievement earned: Lord of Flames", "");
        // The notices start at 0, 1 and 2.3 seconds and are measured at 2.6. By then the first has
        // gone, so two banners remain: the second and the newcomer.
        session.Run(1);
        session.Game.ShowExploTip("Achievement earned: Dragon Slayer", "");
        session.Run(1.3f);
        session.Game.ShowExploTip("Method of scroll acquisition: Scrolling of Incineration", "Can be acquired by defeating the Inferno Dragon");
        session.Run(0.3f);

        var banners = Scene.FindAll<ExplorationInfoManager>().Select(notice => WorldRect(notice.Banner!)).ToList();
        Assert.Equal(2, banners.Count);
        Assert.True(Clear(banners[0], banners[1]), $"{banners[0]} covers {banners[1]}");
        // Takes the lower of the two bottom edges. The highest banner must begin at most 0.3 units
        // beneath it, which shows that the freed upper place was used again.
        var barBottom = new[] { "Chest", "Settings" }.Select(name => (Widget)Scene.Find(name)!).Min(item => WorldRect(item).Y);
        Assert.InRange(barBottom - banners.Max(banner => banner.Max.Y), 0, 0.3f);
    }

    /// <summary>
    /// Rectangles that merely touch have an intersection of zero width or height and count as
    /// clear.
    /// </summary>
    private static bool Clear(Rect one, Rect other) => one.Intersect(other) is not { Width: > 0, Height: > 0 };

    /// <summary>
    /// Maps two opposite corners from the widget's own space, so widgets under different parents
    /// can be compared.
    /// </summary>
    private static Rect WorldRect(Widget widget) => Rect.Between(widget.ToWorld(widget.Bounds.Min), widget.ToWorld(widget.Bounds.Max));

    /// <summary>
    /// Applies the change and saves it before opening, since the menu would not see a later edit of
    /// the model. The caller owns the returned session and must dispose it.
    /// </summary>
    private static Session OpenMenu(Action<UserInfoModel>? prepare = null)
    {
        var session = new Session();
        prepare?.Invoke(session.Game.UserInfo);
        UserData.SaveUserInfo(session.Game.UserInfo);
        session.Open(SceneHelper.SCENE_MainMenu);
        return session;
    }
}
