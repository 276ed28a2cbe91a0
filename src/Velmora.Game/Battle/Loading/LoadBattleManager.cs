namespace Velmora.Game;

/// <summary>The scene that announces the stage before each battle.</summary>
public sealed class LoadBattleManager : LoadingScreen
{
    protected override string Prepare()
    {
        var game = GameManager.Instance;
        var route = game.Stages.FindAll(other => other.Level > 0 && other.GameLevelMin <= game.PlayerInfo.CurrentGameLevel);
        var stage = StageCatalogue.ChooseForRun();

        // A run that was begun in the tower may stand in a stage that its game level never reaches outside it.
        if (stage.GameLevelMin > game.PlayerInfo.CurrentGameLevel && route.MaxBy(other => other.Level) is { } last)
        {
            (stage, game.PlayerInfo.Stage) = (last, last.StageName);
        }

        var scenery = Scene.Add(new StageScenery(stage.StageName) { SurvivesSceneChange = true });
        var card = Add(NewCard(stage.Level, stage.StageName, scenery.Backdrop));
        if (stage.StageName != StageText.LearnLand)
        {
            card.ShowMarkers(stage.Level, route.Count);
        }

        return SceneHelper.SCENE_BattleScene;
    }
}
