namespace Velmora.Game;

/// <summary>The scene that announces the stage before each battle.</summary>
public sealed class LoadBattleManager : Node
{
    private const float ShowTime = 3;
    private const float BackgroundFadeTime = 0.15f;

    protected override void OnCreated()
    {
        var game = GameManager.Instance;
        Announce(StageCatalogue.ChooseForRun());

        var background = Scene.Find<MainBackManager>();
        background?.PlayBattleMusic();
        background?.ShowBack(BackgroundFadeTime);

        After(ShowTime, () =>
        {
            game.SetGameSpeed();
            SceneHelper.SceneLoadAsync(SceneHelper.SCENE_BattleScene);
        });

        if (game.PlayerInfo is { HasSaved: false, Playerclass: PlayerClass.Hunter })
        {
            game.ExploManager.Exploration(ExplorationType.Earn_PlayHunter, 1);
        }
    }

    private void Announce(StageStorage stage)
    {
        var game = GameManager.Instance;
        var scenery = Scene.Add(new StageScenery(stage.StageName) { SurvivesSceneChange = true });
        var number = string.Format(Local.GetCommonText(CommonText.Underground), stage.Level);
        var card = Add(new StageTitleCard(number, Local.GetStageText(stage.StageName), scenery.Backdrop.Accent));
        if (stage.StageName != StageText.LearnLand)
        {
            var count = game.Stages.Count(other => other.Level > 0 && other.GameLevelMin <= game.PlayerInfo.CurrentGameLevel);
            card.ShowMarkers(stage.Level, count);
        }
    }
}
