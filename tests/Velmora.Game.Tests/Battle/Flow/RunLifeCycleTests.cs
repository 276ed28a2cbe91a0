using static Velmora.Game.BattleManager;

namespace Velmora.Game.Tests;

public sealed class RunLifeCycleTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void EasyLevelsGiveExtraRetriesOnce(int gameLevel, int retries)
    {
        using var play = new BattleSession(new BattleSetup { GameLevel = gameLevel });
        play.Battle.SaveGameStatusInBonefire(play.Player, play.Player);
        play.Continue();

        Assert.Equal(retries, play.Hero.Retry);
    }

    [Fact]
    public void ASavedBattleContinuesInItsAreaOnTheBonfiresCell()
    {
        using var play = new BattleSession(new BattleSetup { Areas = [Rounds(2), Rounds(50)] });
        play.PassTurns(3);
        play.Battle.KillEnemy(Template.Of<BowSkullManager>());
        play.Battle.UseRefreshNum();
        play.Battle.SaveGameStatusInBonefire(play.At(4, 5), play.Player);

        play.Continue();

        var rounds = play.Battle.battleRoundManager;
        Assert.Equal((4, 1, 1, 0), (rounds.Round, rounds.Kill, rounds.EliteKill, rounds.CurrentRefreshNum));
        Assert.Equal((1, 2, 1), (rounds.CurrentAreaIndex, rounds.CurrentArea.CurrentAreaRounds, rounds.CurrentArea.CurrentAreaKills));
        Assert.Equal(new Vector2(4, 5), play.Player.BattlePos);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWonStageLeadsToTheNextEvenIfTheHeroFellWinningIt(bool dies)
    {
        using var play = new BattleSession(new BattleSetup { Areas = [new CommonBossAreaManager { Boss = [] }] });
        play.Session.Game.Stages.Add(new StageStorage { StageName = StageText.ToxicLair, Level = 2, Areas = [Rounds(50)] });
        play.Hero.CombatHpWound(dies ? 999 : 30);
        play.Battle.KillEnemy(Template.Of<TestBossManager>());
        play.PassTurns();

        play.Session.Run(1);
        play.Session.Click("Skip", settle: 1);
        play.Session.Click("Skip");
        play.Session.WaitForScene(SceneHelper.SCENE_LoadBattle);

        var saved = UserData.LoadPlayer()!;
        Assert.Equal((StageText.ToxicLair, 1, 1, false), (saved.Stage, saved.BossKill, saved.TotalKill, saved.IsDead));
        Assert.InRange(saved.CurrentHp, dies ? 1 : saved.HpMax, saved.HpMax);

        play.Session.WaitForScene(SceneHelper.SCENE_BattleScene);
        Assert.Equal((3, 3, 3), (play.Battle.CurrentRefreshNum, play.Battle.CurrentSaveNum, play.Battle.CurrentADPotionNum));
        Assert.Single(Scene.FindAll<StageScenery>());
    }

    [Fact]
    public void AHeroRevivedAfterAComboWalksTheNextLink()
    {
        using var play = new BattleSession();
        play.Session.Game.UserInfo.Coin = 1000;
        play.Fill<GoldCoinManager>();
        play.Link((1, 0));
        play.Battle.SetCombo(true);
        play.Hero.CombatHpWound(999);
        play.FinishTurn();

        play.Session.Click("Revive");
        Assert.Equal(0, UserData.GetUser().Coin);
        play.Session.RunUntil(play.Battle.CanPause);
        Assert.Equal((2, play.Hero.HpMax), (play.Hero.Retry, play.Hero.CurrentHp));

        play.Play((2, 0));
        Assert.Equal(new Vector2(2, 0), play.Player.BattlePos);
    }

    [Fact]
    public void BackAtTheBonfireTheSavedHeroIsStrongerAndHasOneRetryLess()
    {
        using var play = new BattleSession();
        play.Session.Game.UserInfo.Coin = 250;
        var saved = play.Hero;
        var expected = (saved.HpMax + 10, saved.ShieldMax + 5, saved.Damage + 2, saved.Retry - 1, Coin: 0);
        play.Battle.SaveGameStatusInBonefire(play.At(2, 2), play.Player);
        play.Hero.Coin = 77;
        Die(play);

        play.Session.Click("Bonfire");
        play.Session.WaitForScene(SceneHelper.SCENE_LoadBattle);
        play.Session.WaitForScene(SceneHelper.SCENE_BattleScene);

        Assert.Equal(expected, (play.Hero.HpMax, play.Hero.ShieldMax, play.Hero.Damage, play.Hero.Retry, play.Hero.Coin));
        Assert.Equal((50, new Vector2(2, 2)), (UserData.GetUser().Coin, play.Player.BattlePos));
    }

    [Fact]
    public void AHeroWhoseRecordIsGoneComesBackFromTheBonfireAliveAndMortal()
    {
        var files = new MemoryFileStore();
        using var play = new BattleSession(new Session(new SessionOptions { Files = files }));
        play.Session.Game.UserInfo.Coin = 250;
        Die(play);
        files.Contents.Clear();

        play.Session.Click("Bonfire");
        play.Session.WaitForScene(SceneHelper.SCENE_LoadBattle);
        play.Hero.CombatHpWound(1);

        Assert.Equal(play.Hero.HpMax - 1, play.Hero.CurrentHp);
    }

    [Fact]
    public void DeathWithNoRetryLeftClosesTheRun()
    {
        using var play = new BattleSession();
        play.Battle.SaveGameStatusInBonefire(play.Player, play.Player);
        play.Hero.Retry = 0;
        Die(play);

        Assert.False(play.Session.WaitFor<BattleResultManager>().IsWin);
        Assert.False(UserData.GetUser().HasRunningGame);
        Assert.Null(UserData.LoadPlayer());

        play.Session.Click("Continue");
        play.Session.WaitForScene(SceneHelper.SCENE_SelectPlayer);
    }

    [Fact]
    public void QuittingKeepsWhatWasLastSaved()
    {
        using var play = new BattleSession();
        play.Hero.CombatHpWound(30);
        play.Battle.SaveGameStatusInBonefire(play.Player, play.Player);
        play.Hero.Coin = 77;

        play.Session.Click("Config");
        play.Session.Click("Quit");
        play.Session.Click("Confirm");
        play.Session.WaitForScene(SceneHelper.SCENE_MainMenu);

        var saved = UserData.LoadPlayer()!;
        Assert.Equal((true, 0, saved.HpMax - 30), (UserData.GetUser().HasRunningGame, saved.Coin, saved.CurrentHp));
    }

    [Fact]
    public void ARunAtAnUnlistedStageIsPlayedAsTheFirst()
    {
        using var session = new Session();
        session.Game.PlayerInfo = UserData.SetNewPlayer(session.Game.UserInfo, PlayerClass.Brakk);
        session.Game.PlayerInfo.Stage = (StageText)99;

        session.Open(SceneHelper.SCENE_LoadBattle);
        session.WaitForScene(SceneHelper.SCENE_BattleScene);

        Assert.Equal(StageText.CurseCave, session.Game.PlayerInfo.Stage);
    }

    private static CommonRandomAreaManager Rounds(int count) =>
        new() { Condition = CommonRandomAreaManager.FinishCondition.AreaRounds, FinishNum = count };

    private static void Die(BattleSession play)
    {
        play.Hero.CombatHpWound(999);
        play.PassTurns();
        Assert.Equal(Step.Result, play.Battle.CurrentStep);
    }
}
