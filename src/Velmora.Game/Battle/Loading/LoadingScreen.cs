namespace Velmora.Game;

/// <summary>A scene that shows a stage's title for a moment, to the battle's music, and then moves on.</summary>
public abstract class LoadingScreen : Node
{
    private const float ShowTime = 3;
    private const float BackgroundFadeTime = 0.15f;

    protected static StageTitleCard NewCard(int level, StageText name, Backdrop backdrop) =>
        new(string.Format(Local.GetCommonText(CommonText.Underground), level), Local.GetStageText(name), backdrop.Accent);

    /// <summary>Shows the title, and returns the scene that follows.</summary>
    protected abstract string Prepare();

    protected override void OnCreated()
    {
        var game = GameManager.Instance;
        if (game.PlayerInfo is { HasSaved: false, Playerclass: PlayerClass.Hunter })
        {
            game.ExploManager.Exploration(ExplorationType.Earn_PlayHunter, 1);
        }

        var nextScene = Prepare();
        var background = Scene.Find<MainBackManager>();
        background?.PlayBattleMusic();
        background?.ShowBack(BackgroundFadeTime);
        After(ShowTime, () =>
        {
            game.SetGameSpeed();
            SceneHelper.SceneLoadAsync(nextScene);
        });
    }
}
