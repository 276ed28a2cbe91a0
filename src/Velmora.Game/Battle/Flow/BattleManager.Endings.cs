/*
 * Carries a battle from its last step to the next scene or the result screen. NextStep starts
 * WinStage or calls Retry once the stage is won or the hero is dead; QuitGame and AbandonGame come
 * in through Leave, which sends a tutorial to FinishLearning instead. CurrentStep is Step.Result
 * before any of these paths runs, which stops the step machine and turns away a second request to
 * leave. The routines then time saving, fading, teardown and scene loading against each other, so
 * the order of their steps matters.
 */
namespace Velmora.Game;

// The ways a battle ends: a won stage or run, death and its retries, quitting, and the end of the tutorial.
public partial class BattleManager
{
    private const float FadeOutTime = 1;
    private const float Moment = 0.01f;
    private const float ShortPause = 0.1f;

    /// <summary>
    /// Read from the current hero, so it must be asked before SaveFinish, which puts a blank hero
    /// in its place.
    /// </summary>
    private static bool IsTutorial => Hero.Stage == StageText.LearnLand;

    /// <summary>Offers a cleared tower stage's rewards, then loads the next one.</summary>
    public void WinTowerStage() => OfferStageRewards(isTower: true);

    /// <summary>Leaves for the main menu. Whatever was last saved stays as it is.</summary>
    public void QuitGame(BattleConfigScript config) => Leave(() => Start(ReturnToMenu(config)));

    public void AbandonGame() => Leave(() => Start(LoseGame(needPlayerDead: false, delay: 0)));

    /// <summary>Closes the tutorial and leads straight into a first run.</summary>
    public void FinishLearning()
    {
        if (CurrentStep == Step.Result)
        {
            return;
        }

        CurrentStep = Step.Result;
        battleUIManager.DestoryEvent();
        battleBlockManager.DestoryEverything();
        battleSpeechManager.DestroyEverything();
        dlcManager.DestroyEverything();
        SaveFinish();
        FadeOutBackground();
        // The new hero is set only after SaveFinish, because CloseRun replaces Game.PlayerInfo
        // with an empty one and would wipe out a hero set earlier.
        After(FadeOutTime, () =>
        {
            Game.PlayerInfo = UserData.SetNewPlayer(Game.UserInfo, PlayerClass.Brakk);
            SceneHelper.SceneLoadAsync(SceneHelper.SCENE_LoadBattle);
        });
    }

    private static void RecordCompletedRun()
    {
        var level = Hero.CurrentGameLevel;
        if (level == 4)
        {
            Game.ExploManager.Exploration(ExplorationType.Earn_CompleteLevel4, 1);
        }
        else if (level is 10 or 20 && Hero.Playerclass is PlayerClass.Brakk or PlayerClass.Hunter)
        {
            // Inside a pattern, "or" binds tighter than &&, so both the level and the class have
            // matched here, and not being Brakk means Hunter. A Hunter at level 20 reports
            // Earn_HunterComplete with 20.
            var isBrakk = Hero.Playerclass == PlayerClass.Brakk;
            Game.ExploManager.Exploration(isBrakk ? ExplorationType.Earn_BrakkComplete : ExplorationType.Earn_HunterComplete, level);
        }
    }

    private void Leave(Action leaveRun)
    {
        if (IsTutorial)
        {
            FinishLearning();
        }
        else if (CurrentStep != Step.Result)
        {
            // Set before the routine starts, so that a second press finds Step.Result and does
            // nothing.
            CurrentStep = Step.Result;
            Hero.ResetPlayer();
            leaveRun();
        }
    }

    /// <summary>
    /// Started by NextStep with CurrentStep already at Result. For a won game the result shows
    /// about 0.02 seconds in, the hero is reset and the fade begins at about 0.11, and the managers
    /// are torn down one second after that.
    /// </summary>
    private Routine WinStage()
    {
        yield return Wait.For(Moment);
        if (Area.CheckGameWin())
        {
            RecordCompletedRun();
            GameDLCManager.Instance.Clear();
            After(Moment, () => ShowResult(isWin: true));
        }
        else if (Area is TowerSlotBase slot)
        {
            // The slot saves at once, and a run continued from there must find the hero rested too.
            StorePower();
            Hero.ResetPlayer();
            SaveBatch.Run(() => slot.ShowSlotSuccess(this));
        }
        else
        {
            // The power string has to be taken now: the save made after the reward dialog does not
            // write it, and TearDown clears playerPowerManager soon after.
            StorePower();
            OfferStageRewards(isTower: false);
        }

        yield return Wait.For(ShortPause);
        Hero.ResetPlayer();
        FadeOutAndTearDown();
    }

    private void OfferStageRewards(bool isTower)
    {
        // Subscribed before the dialog opens and removed again in GoToNextStage, so each offer
        // moves the run on once.
        battleEventManager.OnWinRewardClose += GoToNextStage;
        battleEventManager.WinReward(isTower);
    }

    private void GoToNextStage(bool isTower)
    {
        battleEventManager.OnWinRewardClose -= GoToNextStage;
        After(ShortPause, () =>
        {
            if (isTower)
            {
                GameDLCManager.Instance.BringHeroUp();
            }
            else
            {
                // Also moves Hero.Stage on, or closes the run if no stage is left, so it must come
                // before the scene loads.
                SaveResultWithoutPowerString(isWin: true);
            }

            SceneHelper.SceneLoad(SceneHelper.SCENE_LoadBattle);
        });
    }

    private void Retry()
    {
        // With no retries left the choice is skipped and the run is lost at once.
        if (Hero.Retry <= 0)
        {
            Start(LoseGame(needPlayerDead: true, delay: 0));
            return;
        }

        var dialog = Scene.Add(new RetryManager());
        dialog.OnGiveup += retry => Start(LoseGame(needPlayerDead: true, retry.GiveupTime));
        dialog.OnBackBonfire += retry => Start(BackToBonfire(retry.AnimationTime + retry.GiveupTime));
        dialog.OnReborn += retry => Start(Revive(retry.AnimationTime + retry.GiveupTime));
    }

    private Routine Revive(float delay)
    {
        // Spends the retry that Retry checked: a hero with 1 left goes to 0, and the next death
        // brings no dialog.
        Hero.Retry--;
        Hero.Reborn();
        yield return Wait.For(delay);

        // A combo that was pending at the hero's death would skip the walk of the next link.
        NeedCombo = false;
        // The step was Result since the death and has to be put back by hand. Enter is bypassed,
        // so BeginPlayerTurn does not run and the round's temporary values stay.
        CurrentStep = Step.PlayerLink;
        StepEvent(CurrentStep);
    }

    private Routine BackToBonfire(float delay)
    {
        FadeOutAndTearDown();
        // Replaces Game.PlayerInfo with the strengthened hero, so it must be done before the
        // battle scene loads again.
        SaveBeforeBackToBonfire();
        yield return Wait.For(delay);
        SceneHelper.SceneLoad(SceneHelper.SCENE_LoadBattle);
    }

    private Routine LoseGame(bool needPlayerDead, float delay)
    {
        yield return Wait.For(delay);
        GameDLCManager.Instance.Clear();
        // Only a real death plays the hero's dying and waits for it; giving up from the menu goes
        // straight to the result.
        if (needPlayerDead)
        {
            yield return Wait.For(Player.PlayerDead());
        }

        ShowResult(isWin: false);
        FadeOutAndTearDown();
    }

    private void ShowResult(bool isWin)
    {
        SaveBatch.Run(() => Scene.Add(new BattleResultManager()).Init(isWin, this));
        if (isWin)
        {
            Background?.PlayWinMusic();
        }
        else
        {
            Background?.PlayLoseMusic();
        }
    }

    private Routine ReturnToMenu(BattleConfigScript config)
    {
        // The managers go at once here, not after the fade as in FadeOutAndTearDown.
        TearDown();
        FadeOutBackground();
        yield return Wait.For(FadeOutTime);
        config.ScaleYTo(0, ShortPause);
        yield return Wait.For(ShortPause);
        SceneHelper.SceneLoadAsync(SceneHelper.SCENE_MainMenu);
    }

    private void FadeOutBackground()
    {
        Background?.HideBack(FadeOutTime);
        Find<StageScenery>()?.Darken(FadeOutTime);
    }

    private void FadeOutAndTearDown()
    {
        FadeOutBackground();
        // Waits out the fade, so the board stays in place while the background darkens.
        After(FadeOutTime, TearDown);
    }

    private void TearDown()
    {
        battleUIManager.DestroyEverything();
        battleBlockManager.DestoryEverything();
        battleSpeechManager.DestroyEverything();
        playerPowerManager.DestroyEverything();
        dlcManager.DestroyEverything();
    }
}
