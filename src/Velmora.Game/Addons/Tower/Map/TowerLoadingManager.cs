namespace Velmora.Game;

/// <summary>Announces the tower stage, draws its map if it has none, and leads to the map or to the point already chosen.</summary>
public sealed class TowerLoadingManager : LoadingScreen
{
    public const string TitleName = "StageTitleShow";

    private static GameDLCManager Tower => GameDLCManager.Instance;

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    protected override void OnCreated()
    {
        if (Tower.IsRewardDue)
        {
            OfferMissedRewards();
        }
        else
        {
            base.OnCreated();
        }
    }

    protected override string Prepare()
    {
        var stage = ChooseStage();
        Hero.Stage = stage.StageName;
        Announce(stage);
        SaveBatch.Run(() =>
        {
            BattleManager.ResetGameStatus();
            if (Tower.Points.Count == 0)
            {
                CreateMap(stage);
            }
        });

        if (Tower.Points.Find(point => point.Status == Point.PointStatus.Select) is not { } chosen)
        {
            return SceneHelper.SCENE_TowerMap;
        }

        GameDLCManager.SetUpBattle(chosen);
        return SceneHelper.SCENE_BattleScene;
    }

    private static TowerStageStorage ChooseStage()
    {
        if (!Hero.HasSaved || Tower.TowerStage is null)
        {
            Tower.Clear();
            Tower.TowerStageID = TowerStageHelper.GetFirstStage();
        }

        return Tower.TowerStage ?? throw new InvalidOperationException("The tower has no first stage.");
    }

    private static void CreateMap(TowerStageStorage stage)
    {
        Tower.Points = TowerMapGenerator.CreateMap(stage);
        Tower.Save();

        // Every battle in the tower is a continued one, so a new run gets its extra retries here.
        if (!Hero.HasSaved)
        {
            BattleManager.GrantExtraRetries();
        }

        BattleManager.SaveRunningHero();
    }

    /// <summary>The game was closed between a stage's last fight and the end of its rewards.</summary>
    private void OfferMissedRewards()
    {
        Add(new Scenery(Backdrop.Tower));
        var dialogs = Add(new BattleEventManager());
        dialogs.OnWinRewardClose += _ =>
        {
            Tower.BringHeroUp();
            SceneHelper.SceneLoad(SceneHelper.SCENE_LoadBattle);
        };
        dialogs.WinReward(isTower: true);
    }

    private void Announce(TowerStageStorage stage)
    {
        Add(new Scenery(Backdrop.Tower));
        var card = Scene.Add(NewCard(stage.Level, stage.StageName, Backdrop.Tower));
        (card.Name, card.SurvivesSceneChange) = (TitleName, true);
        card.ShowMarkers(stage.Level, Template.LoadAll<TowerStageStorage>(TowerStageHelper.Folder).Count);
    }
}
