/*
 * Keeps a running battle's counters and the one live area they belong to. A battle starts through
 * one of the two Init methods: a new one enters area 0 and counts round 1 through NextRound, while
 * a saved one restores its numbers and enters the saved area. After that, NextRound and
 * AddEnemyKill raise the battle's totals and pass the event on to the current area, and NextRound
 * also swaps in the area that follows. ToStatus writes out the numbers that the second Init reads
 * back, so a new counter has to be added to both.
 */
namespace Velmora.Game;

/// <summary>Counts a battle's rounds and kills, and moves it through the areas of its stage.</summary>
public sealed class BattleRoundManager(BattleManager battle) : Node
{
    private SingleAreaStorage? currentArea;

    public StageStorage CurrentStage
    {
        get => field ?? throw new InvalidOperationException("The battle has no stage yet.");
        private set;
    }

    /// <summary>The live copy of the current area's template.</summary>
    public SingleAreaStorage CurrentArea => currentArea ?? throw new InvalidOperationException("The battle has no stage yet.");

    public int CurrentAreaIndex { get; private set; }

    public int CurrentAreaRound => CurrentArea.CurrentAreaRounds;

    public int CurrentAreaKill => CurrentArea.CurrentAreaKills;

    public int CurrentAreaEnemyBorn => CurrentArea.CurrentAreaBorns;

    public int CurrentAreaEventBorn => CurrentArea.CurrentAreaEvents;

    public int Round { get; private set; }

    public int Kill { get; private set; }

    public int EliteKill { get; private set; }

    /// <summary>Board refreshes left in this battle.</summary>
    public int CurrentRefreshNum { get; private set; } = 1;

    /// <summary>Saves away from a bonfire left in this battle.</summary>
    public int CurrentSaveNum { get; private set; } = 1;

    public int CurrentADPotionNum { get; private set; } = 2;

    private List<SingleAreaStorage> Areas => CurrentStage.Areas;

    /// <summary>
    /// Zero-based step among the areas that show in the progress bar. With the flags true, false,
    /// true, the areas 0, 1 and 2 give steps 0, 0 and 1: a hidden area keeps the step of the shown
    /// one before it. It is -1 while no shown area has been reached.
    /// </summary>
    private int ProgressStep => Areas.Take(CurrentAreaIndex + 1).Count(area => area.needShowInProgress) - 1;

    /// <summary>Begins a run's first battle, in round 1.</summary>
    public void Init(StageStorage stage)
    {
        Log.Info("new game");
        CurrentStage = stage;
        EnterArea(0, default);
        NextRound();
        ShowProgress();
    }

    /// <summary>Takes a battle up where it was saved.</summary>
    public void Init(StageStorage stage, GameStatusModel status)
    {
        // NextRound is not called here, because the saved round is already in the totals and would
        // be counted twice.
        Log.Info("saved game");
        CurrentStage = stage;
        (Round, Kill, EliteKill) = (status.CurrentStageRound, status.CurrentStageKill, status.CurrentStageEliteKill);
        (CurrentRefreshNum, CurrentSaveNum) = (status.CurrentRefreshNum, status.CurrentSaveNum);
        CurrentADPotionNum = status.CurrentADPotionNum;
        // Reads Round and Kill from the properties, so they must be restored first.
        var counts = new AreaCounts(
            Round, Kill, status.CurrentAreaRound, status.CurrentAreaKill, status.CurrentAreaEnemyBorn, status.CurrentAreaEvent);
        // A saved index outside the stage's list lands on the nearest area: 20 in a stage of 16
        // areas becomes 15.
        EnterArea(Math.Clamp(status.CurrentStageArea, 0, Areas.Count - 1), counts);
        ShowProgress();
    }

    public GameStatusModel ToStatus(Vector2 bonfireCell, Vector2 playerCell) => new()
    {
        CurrentStageRound = Round,
        CurrentAreaRound = CurrentAreaRound,
        CurrentStageArea = CurrentAreaIndex,
        CurrentStageKill = Kill,
        CurrentStageEliteKill = EliteKill,
        CurrentAreaKill = CurrentAreaKill,
        CurrentAreaEnemyBorn = CurrentAreaEnemyBorn,
        CurrentAreaEvent = CurrentAreaEventBorn,
        CurrentRefreshNum = CurrentRefreshNum,
        CurrentSaveNum = CurrentSaveNum,
        CurrentADPotionNum = CurrentADPotionNum,
        BonfirePos = bonfireCell,
        PlayerPos = playerCell,
    };

    /// <summary>Counts a round, and leaves an area that is over, unless it is the stage's last.</summary>
    public void NextRound()
    {
        Round++;
        CurrentArea.AddRound();
        GameManager.Instance.PlayerInfo.TotalGameRound++;
        // The area is judged after its round is counted. In the last area the index test fails (15
        // + 1 < 16 is false), so that area stays current and goes on counting rounds.
        if (CurrentArea.CheckAreaOver() && CurrentAreaIndex + 1 < Areas.Count)
        {
            CurrentArea.Destroy();
            EnterArea(CurrentAreaIndex + 1, default);
            battle.setStepProgress(ProgressStep);
        }
    }

    public void AddEnemyKill(EnemyBaseBlock enemy)
    {
        Kill++;
        CurrentArea.AddKilled(enemy);
        if (enemy.Enemyquality == EnemyQuality.Elite)
        {
            EliteKill++;
        }
    }

    public void UseRefreshNum() => CurrentRefreshNum = Math.Max(0, CurrentRefreshNum - 1);

    public void UserSaveNum() => CurrentSaveNum = Math.Max(0, CurrentSaveNum - 1);

    /// <summary>A save that could not be written costs nothing.</summary>
    public void ReturnSaveNum() => CurrentSaveNum++;

    public void UserADPotionNum() => CurrentADPotionNum = Math.Max(0, CurrentADPotionNum - 1);

    /// <summary>
    /// Does not destroy the area it replaces; NextRound does that first. The index and the field
    /// are set before Init runs, so whatever reads them during Init finds the new area.
    /// </summary>
    private void EnterArea(int index, AreaCounts counts)
    {
        CurrentAreaIndex = index;
        currentArea = Areas[index].Spawn(this);
        currentArea.Init(battle, counts);
    }

    private void ShowProgress()
    {
        battle.InitStepProgress(Areas.Count(area => area.needShowInProgress));
        battle.setStepProgress(ProgressStep);
        (CurrentArea as TowerSlotBase)?.SetProgress(battle.UICanvas);
    }
}
