/*
 * Plays tower runs through the real scenes and checks what outlives quitting, relaunching and a
 * change of feature level. The sessions of one test share an in-memory file store, so a new
 * session finds what the last one saved. Relaunch disposes the current session, replaces the field
 * and presses Start, which must lead to the expected scene. PlayUntil lets a bot play until a
 * condition holds and then demands that no errors were recorded. Hero is looked up through the
 * session field at each use, so it follows a relaunch.
 */
using System.Reflection;

namespace Velmora.Game.Tests;

/// <summary>Whole stretches of a tower run, played by the bot across launches.</summary>
public sealed class TowerRunTests : IDisposable
{
    /// <summary>
    /// Belongs to the test and not to a session, so it survives Relaunch. The test framework
    /// creates the class anew for each case, so cases don't share saves.
    /// </summary>
    private readonly MemoryFileStore files = new();
    private Session session;

    public TowerRunTests() => session = NewSession(FeatureLevel.Tower);

    private static GameDLCManager Tower => GameDLCManager.Instance;

    private PlayerInfoModel Hero => session.Game.PlayerInfo;

    /// <summary>
    /// Outside a battle the lookup gives null, which "is true" turns into false.
    /// </summary>
    private static bool IsPlayersTurn => Scene.Find<BattleManager>()?.CanPause() is true;

    private static bool IsOnMap => Scene.Name == SceneHelper.SCENE_TowerMap;

    public void Dispose() => session.Dispose();

    [Fact]
    public void QuittingOnTheMapOrInASlotAndContinuingLosesNothing()
    {
        PlayUntil(() => IsOnMap);
        // Kept as text, because the points themselves are replaced when the game is relaunched.
        var map = FileHelper.SerializeObject(Tower.Points);
        session.Click("Back");
        session.Click("Start");
        session.WaitForScene(SceneHelper.SCENE_TowerMap);
        Relaunch(FeatureLevel.Tower, SceneHelper.SCENE_TowerMap);
        Assert.Equal(map, FileHelper.SerializeObject(Tower.Points));
        session.Run(1);
        Assert.Equal(Tower.Points.Where(point => point.Y == 0), OpenPoints());

        PlayUntil(() => IsPlayersTurn);
        Relaunch(FeatureLevel.Tower, SceneHelper.SCENE_BattleScene);
        Assert.IsType<TowerBattleSlot>(Scene.Find<SingleAreaStorage>());
        session.RunUntil(() => IsPlayersTurn);
        Array.ForEach(["Config", "Quit", "Confirm"], name => session.Click(name));
        session.WaitForScene(SceneHelper.SCENE_MainMenu, limit: 10);
        session.Click("Start");
        session.WaitForScene(SceneHelper.SCENE_BattleScene, limit: 10);
        Assert.IsType<TowerBattleSlot>(Scene.Find<SingleAreaStorage>());

        // Wounds the hero so that the full health expected at the end shows healing and not merely
        // an untouched hero.
        Hero.CombatHpWound(20);
        PlayUntil(() => Scene.Find<FinishSlotScript>() is not null);
        // Closes the game while the banner is still up. The win must already be saved, so the next
        // launch goes to the map and not back into the battle.
        Relaunch(FeatureLevel.Tower, SceneHelper.SCENE_TowerMap);
        session.Run(1);
        var won = Assert.Single(Tower.Points, point => point.Status == Point.PointStatus.Finished);
        Assert.Equal(Tower.Points.Where(won.LeadsTo), OpenPoints());
        Assert.Equal((3, 3, Hero.HpMax), (Hero.Retry, Hero.TotalKill, Hero.CurrentHp));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClearedStageGivesItsRewardsOnceAndLeadsToTheNextMap(bool closesTheGame)
    {
        PlayUntil(() => IsOnMap);
        // Marks the last point but one as won, which opens the finish without playing the rows
        // before it. The map is reopened below to take this up.
        Tower.Points[^2].Status = Point.PointStatus.Finished;
        Hero.DamageOrigin = Hero.Damage = 999;
        session.Open(SceneHelper.SCENE_TowerMap);

        PlayUntil(() => Scene.Find<FinishSlotScript>() is not null);
        // The file already names the next stage, with no points yet, before the rewards have been
        // handed out.
        Assert.Equal(("StageMap2", 0), (TowerUserData.GetPointsMap().TowerStageId, TowerUserData.GetPointsMap().List.Count));
        PlayUntil(() => Scene.Find<StageReward2Manager>() is not null);
        if (closesTheGame)
        {
            // Quitting amid the rewards must lead back to them and not skip to the next map.
            Relaunch(FeatureLevel.Tower, SceneHelper.SCENE_TowerLoading);
            session.WaitFor<StageRewardManager>(limit: 1);
        }

        PlayUntil(() => Scene.Name == SceneHelper.SCENE_TowerLoading && Scene.Find<EventDialog>() is null);
        session.WaitForScene(SceneHelper.SCENE_TowerMap, limit: 5);
        // One more launch shows that the rewards are over: it goes straight to the map, and the
        // boss still counts once.
        Relaunch(FeatureLevel.Tower, SceneHelper.SCENE_TowerMap);

        Assert.Equal((StageText.CurseCaveAdvance, 1, 3), (UserData.LoadPlayer()?.Stage, Hero.BossKill, Hero.Retry));
    }

    [Fact]
    public void ABannerPressedAtOnceLeavesNoBattleListeningToTheHero()
    {
        PlayUntil(() => Scene.Find<FinishSlotScript>() is not null);
        session.Run(0.45f);
        session.Click(Scene.Find<FinishSlotScript>()!.Find<TextButton>()!, settle: 0.5f);
        Assert.True(IsOnMap);

        // A field-like event keeps its handlers in a private field of the same name, hence the
        // reflection. Null means that nobody is subscribed.
        var deckChanged =
            typeof(PlayerInfoModel).GetField(nameof(Hero.OnNormalBlockKeysChange), BindingFlags.Instance | BindingFlags.NonPublic);
        Assert.Null(deckChanged!.GetValue(Hero));
    }

    [Fact]
    public void TheTutorialAfterATowerRunHasNoTeammateAndLeadsToAFreshTower()
    {
        PlayUntil(() => IsPlayersTurn);
        Scene.Find<BattleManager>()!.AbandonGame();
        session.WaitFor<BattleResultManager>();
        PlayUntil(() => Scene.Name != SceneHelper.SCENE_BattleScene);
        session.Open(SceneHelper.SCENE_MainMenu);

        session.Click("Tutorial");
        session.WaitFor<LearnAreaManager>();
        Assert.Null(Scene.Find<btnADTeammateScript>());
        Scene.Find<BattleManager>()!.FinishLearning();
        PlayUntil(() => IsPlayersTurn && Scene.Find<TowerSlotBase>() is not null);

        Assert.Equal(3, Hero.Retry);
        // Just the point now being fought is selected, so nothing of the abandoned run's map is
        // left.
        Assert.Single(Tower.Points, point => point.Status == Point.PointStatus.Select);
    }

    [Fact]
    public void ATowerRunGoesOnOutsideTheTowerInAStageThatItsLevelCanEnd()
    {
        PlayUntil(() => IsOnMap);
        // Gives the run a stage that the lower feature level can't end, and saves it for the
        // relaunch.
        Hero.Stage = StageText.CurseCaveAdvance;
        UserData.SavePlayerInfo(Hero);

        Relaunch(FeatureLevel.Warlock, SceneHelper.SCENE_BattleScene);
        PlayUntil(() => Scene.Find<BattleManager>()!.TotalRound > 2);

        Assert.Null(Scene.Find<TowerSlotBase>());
        Assert.Equal(StageText.AbandonMine, Hero.Stage);
    }

    [Fact]
    public void APlainRunThatGoesOnInTheTowerDoesNotInheritAnOlderRunsMap()
    {
        // Leaves an older run's StageMap3 in the shared files. The run started below must come out
        // at StageMap1 instead.
        TowerUserData.SavePointsMap([], "StageMap3");
        session.Dispose();
        session = NewSession(FeatureLevel.Warlock);
        PlayUntil(() => IsPlayersTurn);
        session.Click("Save");

        Relaunch(FeatureLevel.Tower, SceneHelper.SCENE_TowerMap);
        PlayUntil(() => IsPlayersTurn);

        Assert.Equal(("StageMap1", 3), (Tower.TowerStageID, Hero.Retry));
    }

    /// <summary>
    /// Keeps the order in which the buttons are found, which callers compare with the order of
    /// Tower.Points.
    /// </summary>
    private static IEnumerable<Point> OpenPoints() =>
        Session.ReachableButtons().OfType<AreaButtonScript>().Select(button => button.Point);

    private Session NewSession(float featureLevel)
    {
        var launched = new Session(new SessionOptions { Files = files, Launch = new() { DevelopVersion = featureLevel } });
        launched.Open(SceneHelper.SCENE_MainMenu);
        return launched;
    }

    private void Relaunch(float featureLevel, string expectedScene)
    {
        session.Dispose();
        session = NewSession(featureLevel);
        session.Click("Start");
        session.WaitForScene(expectedScene, limit: 10);
    }

    private void PlayUntil(Func<bool> isDone)
    {
        // A new bot with the same seed for each call, so its choices don't depend on earlier
        // calls. It acts before the condition is looked at.
        var bot = new Bot(PlayerClass.Brakk, gameLevel: 0, seed: 1);
        session.RunUntil(
            () =>
            {
                bot.Act();
                return isDone();
            },
            limit: 600);
        Assert.Empty(session.Errors);
    }
}
