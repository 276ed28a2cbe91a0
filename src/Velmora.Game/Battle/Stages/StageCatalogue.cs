namespace Velmora.Game;

/// <summary>Every stage of the game.</summary>
public static class StageCatalogue
{
    public static void Register() => Template.Register(Global.StageListStorage, () => new StageListStorage
    {
        Stages =
        [
            LearnLand.Create(),
            CurseCave.Create(),
            ToxicLair.Create(),
            AbandonMine.Create(),
            AbyssFortress.Create(),
            CurseCaveAdvance.Create(),
        ],
    });

    /// <summary>The stage that the current run plays next. A run at no known stage is moved to the first.</summary>
    public static StageStorage ChooseForRun()
    {
        var (stages, hero) = (GameManager.Instance.Stages, GameManager.Instance.PlayerInfo);
        if (!stages.Exists(stage => stage.StageName == hero.Stage))
        {
            hero.Stage = StageText.CurseCave;
        }

        // The tower lists only the stage of the chosen point.
        return stages is [var only] ? only : stages.First(stage => stage.StageName == hero.Stage);
    }
}
