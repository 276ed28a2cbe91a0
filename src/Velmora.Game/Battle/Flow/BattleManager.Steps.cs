namespace Velmora.Game;

// The step machine. A step hands its work to managers and waits at a barrier until each has reported back.
public partial class BattleManager
{
    private const string EventBarrierName = "BattleEventManager";
    private const int RoundFlagCount = 5;

    private static readonly Dictionary<Step, StepModel> StepList = new()
    {
        [Step.PlayerReady] = new(Step.PlayerLink, NeedBlockSet: true),
        [Step.PlayerLink] = new(Step.LinkActive, NeedBlockSet: false),
        [Step.LinkActive] = new(Step.BlockReady, NeedBlockSet: true),
        [Step.BlockReady] = new(Step.BlockRunning, NeedBlockSet: true),
        [Step.BlockRunning] = new(Step.PlayerReady, NeedBlockSet: true),
    };

    /// <summary>The barrier: who has yet to report. A name may stand in it twice.</summary>
    private readonly List<string> stepSubList = [];
    private readonly int[] roundPlayerTemp = new int[RoundFlagCount];
    private Step beforeEventStep;

    public enum Step
    {
        /// <summary>The board is being filled.</summary>
        StageReady,

        /// <summary>The hero's buffs tick and the class power updates.</summary>
        PlayerReady,

        /// <summary>The only step that takes input.</summary>
        PlayerLink,

        /// <summary>The hero walks the link.</summary>
        LinkActive,

        /// <summary>Blocks and plug-ins do their turn's work, and block buffs tick.</summary>
        BlockReady,

        /// <summary>The enemies act.</summary>
        BlockRunning,

        /// <summary>Gravity and refill.</summary>
        BlockSet,

        /// <summary>The battle is decided, and the machine stands still.</summary>
        Result,
        EventRunning,
        Pause,
    }

    public Step CurrentStep { get; set; }

    /// <summary>The step that a refill follows.</summary>
    public Step PrevStep { get; private set; }

    /// <summary>The player links again before the enemies act.</summary>
    public bool NeedCombo { get; private set; }

    public void SetCombo(bool needcombo) => NeedCombo = needcombo;

    public bool CanPause() => CurrentStep == Step.PlayerLink && !IsLinking;

    /// <summary>Holds or resumes the player's turn. A dialog that closes late cannot reopen a battle that has moved on.</summary>
    public void SetPause(bool pause)
    {
        if (CurrentStep is Step.PlayerLink or Step.Pause)
        {
            CurrentStep = pause ? Step.Pause : Step.PlayerLink;
        }
    }

    public bool CheckRoundPlayerTemp(int index, int param) => roundPlayerTemp[index] == param;

    public void AddRoundPlayerTemp(int index, int param) => roundPlayerTemp[index] = param;

    /// <summary>A manager's share of the current step is done. Late and foreign reports are ignored.</summary>
    public void FinishSubStep(string subname)
    {
        if (!stepSubList.Remove(subname) || stepSubList.Count > 0 || CurrentStep == Step.Result)
        {
            return;
        }

        var area = battleRoundManager.CurrentArea;
        switch (area.CheckStepOverEvent(CurrentStep))
        {
            case StepOverAnswer.GoOn:
                NextStep();
                break;
            case StepOverAnswer.RunEvent:
                After(area.StepOverEvent(CurrentStep), NextStep);
                break;
            default:
                area.SetOverEventAction(NextStep);
                break;
        }
    }

    /// <summary>An event's dialog has closed; the hero now walks the link that led to it.</summary>
    public void FinishEvent(string subname)
    {
        if (CurrentStep == Step.EventRunning)
        {
            CurrentStep = beforeEventStep;
            FinishSubStep(subname);
        }
    }

    public void LevelUpOver() => NextStep();

    private void InitStep()
    {
        (PrevStep, CurrentStep) = (Step.PlayerReady, Step.StageReady);
        Await(battleBlockManager.ManagerName);
    }

    /// <summary>Moves on from the current step, unless the stage is won, the hero is dead or a level is owed.</summary>
    public void NextStep()
    {
        if (CurrentStep == Step.Result)
        {
            return;
        }

        if (battleRoundManager.CurrentArea.CheckStageWin())
        {
            CurrentStep = Step.Result;
            Start(WinStage());
            return;
        }

        if (CurrentStep == Step.PlayerReady)
        {
            battleUIManager.ResetScrollButton();
            if (Hero.CurrentHp <= 0 && Hero.Stage != StageText.None)
            {
                CurrentStep = Step.Result;
                Retry();
                return;
            }
        }

        if (CurrentStep == Step.LinkActive && CheckLv() > Hero.LvStatus.Lv)
        {
            LvUp();
            return;
        }

        Enter(ChooseNextStep());
    }

    private Step ChooseNextStep()
    {
        switch (CurrentStep)
        {
            case Step.StageReady:
                return Step.PlayerLink;
            case Step.BlockSet:
                return StepList[PrevStep].NextStep;
            default:
                PrevStep = CurrentStep;
                return StepList[CurrentStep].NeedBlockSet ? Step.BlockSet : StepList[CurrentStep].NextStep;
        }
    }

    private void Enter(Step step)
    {
        CurrentStep = step;
        if (step == Step.BlockRunning && !NeedCombo)
        {
            battleRoundManager.NextRound();
            ShowRoundAndKilled();
        }
        else if (step == Step.PlayerLink)
        {
            BeginPlayerTurn();
        }

        StepEvent(CurrentStep);
    }

    private void BeginPlayerTurn()
    {
        if (Hero.HasStun)
        {
            CurrentStep = Step.Pause;
            Start(LoseTurnToStun());
        }

        if (NeedCombo)
        {
            battleUIManager.ShowCombo(Player);
        }

        NeedCombo = false;
        Array.Clear(roundPlayerTemp);
    }

    private void StepEvent(Step step)
    {
        // A combo skips everything but the refills on its way back to the player.
        if (step != Step.BlockSet && NeedCombo)
        {
            NextStep();
            return;
        }

        battleUIManager.SetConfigButtonStatus();

        // Every name is in the barrier before any work starts, since a manager with nothing to do reports at once.
        switch (step)
        {
            case Step.PlayerReady:
                Await(battleCombatManager.ManagerName, PlayerPowerManager.ManagerName);
                battleCombatManager.PlayerReady();
                playerPowerManager.PlayerReady();
                break;
            case Step.LinkActive:
                Await(battleBlockManager.ManagerName);
                battleBlockManager.StartLinkActive();
                break;
            case Step.BlockReady:
                Await(battleBlockManager.ManagerName, battleCombatManager.ManagerName, DLCManager.ManagerName);
                battleBlockManager.BlockReady();
                battleCombatManager.BlockReady();
                dlcManager.BlockReadyEvent();
                break;
            case Step.BlockRunning:
                Await(battleBlockManager.ManagerName);
                battleBlockManager.BlockRunning();
                break;
            case Step.BlockSet:
                Await(battleBlockManager.ManagerName);
                Start(battleBlockManager.StartSetBlock());
                break;
            default:
                Await();
                break;
        }
    }

    private void Await(params ReadOnlySpan<string> managerNames)
    {
        stepSubList.Clear();
        stepSubList.AddRange(managerNames);
    }

    private void LvUp()
    {
        Hero.LvStatus.Lv++;
        ShowLevel();
        playerLevelManager.ShowLvUp(Hero.LvStatus.Lv);
    }

    private Routine LoseTurnToStun()
    {
        var stars = Hero.StunEffect?.Spawn();
        stars?.Init(null, Player);
        stars?.Effect();
        stars?.DestorySelf();
        yield return Wait.For(stars?.EffectTime ?? 0);

        SetPause(false);
        Hero.SetStun(false, null);
        NextStep();
    }

    /// <summary>What follows a step, and whether the board is refilled in between.</summary>
    private readonly record struct StepModel(Step NextStep, bool NeedBlockSet);
}
