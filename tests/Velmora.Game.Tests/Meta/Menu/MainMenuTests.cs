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
        Assert.Single(Scene.FindAll<MainBackManager>());
    }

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

    [Fact]
    public void TheTutorialAsksBeforeItAbandonsARun()
    {
        using var session = OpenMenu(user => user.HasRunningGame = true);

        session.Click("Tutorial");
        session.Click("Cancel");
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
        session.Game.ExploManager.Exploration(ExplorationType.Earn_Revive, 1);
        session.Open(SceneHelper.SCENE_MainMenu);
        Assert.NotNull(Scene.Find("Achievements")?.Find<HintPoint>());

        session.Click("Achievements");
        session.Click("Back");

        Assert.Null(Scene.Find<HintPoint>());
    }

    [Fact]
    public void MusicChangedInMidFadeReturnsToItsFullVolume()
    {
        using var session = OpenMenu();
        var background = session.WaitFor<MainBackManager>();
        session.Run(4);

        background.PlayBattleMusic();
        session.Run(0.8f);
        background.PlayBossMusic();
        session.Run(3);

        var source = background.Find<AudioSource>()!;
        Assert.Equal((Music.Boss, MainBackManager.MusicVolume), (source.Clip, source.Volume));
    }

    private static Session OpenMenu(Action<UserInfoModel>? prepare = null)
    {
        var session = new Session();
        prepare?.Invoke(session.Game.UserInfo);
        UserData.SaveUserInfo(session.Game.UserInfo);
        session.Open(SceneHelper.SCENE_MainMenu);
        return session;
    }
}
