/*
 * Pins the rules GameManager applies by game level: the difficulty ladder, unlocking, the choice
 * of the next stage and the switch to the tower. Most rules read Game.PlayerInfo or Game.UserInfo,
 * so a test sets those models first and then asks the rule. The ladder test goes through Steps,
 * which tries a rule at successive levels and returns those where its answer changes; that fixes
 * where a rule steps, not the values it gives.
 */
namespace Velmora.Game.Tests;

public sealed class GameManagerTests : IDisposable
{
    private readonly Session session = new();

    private GameManager Game => session.Game;

    public void Dispose() => session.Dispose();

    [Fact]
    public void EachRuleOfTheLadderChangesAtItsOwnLevels()
    {
        Assert.Equal([1, 6], Steps(() => Game.LV_GetEnemyRate(EnemyQuality.Normal)));
        Assert.Equal([1, 10], Steps(() => Game.LV_GetEnemyRate(EnemyQuality.Elite)));
        Assert.Equal([1, 19], Steps(() => Game.LV_GetEnemyRate(EnemyQuality.Boss)));
        // Summed over the qualities, so a level is listed when the total changes, whichever
        // quality caused it.
        Assert.Equal([7, 12, 20], Steps(() => Enum.GetValues<EnemyQuality>().Sum(Game.Lv_GetEnemyAttackRate)));
        Assert.Equal([2, 4, 8], Steps(() => (Game.Lv_BonfireRate(), Game.Lv_FountionRate(), Game.Lv_BlacksmithRate())));
        Assert.Equal([5, 14], Steps(() => (Game.Lv_NormalBlockTypeNum(), Game.Lv_LevelExpRate())));
        Assert.Equal([15, 18], Steps(() => (Game.Lv_CheckNormalBlockSlot(4), Game.Lv_CheckRareBlockSlot(2))));
        // One slot lower than the line above, neither check changes at any level, which places the
        // limit exactly between slots 3 and 4 and between slots 1 and 2.
        Assert.Empty(Steps(() => (Game.Lv_CheckNormalBlockSlot(3), Game.Lv_CheckRareBlockSlot(1))));
        // These four rules alter PlayerInfo instead of returning a value, so the lambda applies
        // them and returns the fields they touch. It relies on Steps supplying a fresh model for
        // each level.
        Assert.Equal([9, 13, 16, 17], Steps(() =>
        {
            Game.Lv_ReducePlayerAttr();
            Game.Lv_ReducePlayerDamage();
            Game.Lv_SetRareNumInBattle();
            Game.Lv_SetExpMinNum();
            return (Game.PlayerInfo.HpMax, Game.PlayerInfo.Damage, Game.PlayerInfo.RareMax, Game.PlayerInfo.LvStatus.GetExpMin);
        }));
    }

    [Theory]
    [InlineData(PlayerClass.Brakk, 4, false, -1)]
    [InlineData(PlayerClass.Warlock, 5, true, 6)]
    [InlineData(PlayerClass.Hunter, 20, true, -1)]
    [InlineData(PlayerClass.None, 5, false, -1)]
    public void AWinAtTheHighestUnlockedLevelUnlocksTheNext(PlayerClass playerClass, int level, bool isFirst, int unlocked)
    {
        // With level 5 unlocked, a win at 4 is not a first finish, while a win at 5 is and gives
        // 6. Level 20 also counts as first but has nothing further to unlock, hence -1, and the
        // class None gives neither.
        Game.UserInfo.SetGameLevel(playerClass, 5);
        Game.PlayerInfo = new PlayerInfoModel { Playerclass = playerClass, CurrentGameLevel = level };

        Assert.Equal((isFirst, unlocked), (Game.CheckFirstFinish(out var newLevel), newLevel));
    }

    [Fact]
    public void TheNextStageIsAnyOfTheNextLevelThatTheGameLevelAllows()
    {
        Game.Stages =
        [
            new() { StageName = StageText.CurseCave, Level = 1 },
            new() { StageName = StageText.ToxicLair, Level = 2 },
            new() { StageName = StageText.AbandonMine, Level = 2, GameLevelMin = 3 },
        ];

        Assert.Equal([StageText.ToxicLair], Draws(StageText.CurseCave, 2));
        // Game level 3 meets AbandonMine's GameLevelMin of 3, which game level 2 above did not.
        // Below, ToxicLair has no stage one level up and LearnLand is not in the list, so both
        // give None.
        Assert.Equal([StageText.ToxicLair, StageText.AbandonMine], Draws(StageText.CurseCave, 3));
        Assert.Equal([StageText.None], Draws(StageText.ToxicLair, 20));
        Assert.Equal([StageText.None], Draws(StageText.LearnLand, 20));

        // The stage is drawn at random, so 40 draws are taken and reduced to the distinct results.
        // At even odds, one of two stages would be missed about once in 2^39 runs.
        StageText[] Draws(StageText stage, int level) =>
            [.. Enumerable.Range(0, 40).Select(_ => Game.GetNextStage(stage, level)).Distinct().Order()];
    }

    [Fact]
    public void InitDropsUnsavedChangesAndTheTowersStages()
    {
        Game.Stages = [new StageStorage { StageName = StageText.ToxicLair }];
        Game.UserInfo.Coin = 50;

        Game.Init();

        Assert.Equal(0, Game.UserInfo.Coin);
        Assert.Contains(Game.Stages, stage => stage.StageName == StageText.LearnLand);

        // A run started from the menu after the tower plays its own stages, not the tower's last one.
        Game.PlayerInfo.Stage = StageText.CurseCave;
        Assert.Equal(StageText.CurseCave, StageCatalogue.ChooseForRun().StageName);
    }

    [Theory]
    [InlineData(1.9f, StageText.CurseCave, "LoadBattleScene")]
    [InlineData(2f, StageText.CurseCave, "TowerLoading")]
    [InlineData(2f, StageText.LearnLand, "LoadBattleScene")]
    public void TheTowerTakesEveryBattleButTheTutorial(float featureLevel, StageText stage, string scene)
    {
        // Empty nodes stand in for both scenes, so only the redirect is exercised and Scene.Name
        // tells where it ended.
        Scene.Register(SceneHelper.SCENE_LoadBattle, () => new Node());
        Scene.Register(SceneHelper.SCENE_TowerLoading, () => new Node());
        (Game.DevelopVersion, Game.PlayerInfo.Stage) = (featureLevel, stage);

        session.Open(SceneHelper.SCENE_LoadBattle);

        Assert.Equal(scene, Scene.Name);
    }

    /// <summary>The game levels at which a rule gives something else than one level lower.</summary>
    private int[] Steps<T>(Func<T> rule)
    {
        // Level 1 is compared with level 0, so a leading 1 means the rule already differs from
        // level 0. Equals compares the tuples by value.
        return [.. Enumerable.Range(1, GameManager.GameLvMax).Where(level => !Equals(At(level - 1), At(level)))];

        T At(int level)
        {
            // A new model each time keeps rules that reduce a stat from adding up over the levels.
            Game.PlayerInfo = new PlayerInfoModel { CurrentGameLevel = level };
            return rule();
        }
    }
}
