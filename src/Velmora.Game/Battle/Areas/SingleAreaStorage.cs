namespace Velmora.Game;

/// <summary>
/// One stretch of a stage. It decides which enemies and events enter the board, when it is over and whether the stage is won.
/// Only its counters are saved: a continued battle begins it with everything else afresh.
/// </summary>
public abstract class SingleAreaStorage : Node
{
    private readonly Queue<EventOption> necessaryEvents = [];
    private BattleManager? battle;

    /// <summary>The area has a marker in the progress bar.</summary>
    public bool needShowInProgress { get; init; } = true;

    /// <summary>Its enemies come advanced: twice as strong, and starred.</summary>
    public bool IsAdvance { get; init; }

    /// <summary>Like <see cref="CurrentAreaRounds"/>, but a continued battle begins it at the battle's own count.</summary>
    public int Rounds { get; private set; }

    /// <summary>Like <see cref="CurrentAreaKills"/>, but a continued battle begins it at the battle's own count.</summary>
    public int EnemyKills { get; private set; }

    public int CurrentAreaRounds { get; private set; }

    public int CurrentAreaKills { get; private set; }

    public int CurrentAreaBorns { get; private set; }

    public int CurrentAreaEvents { get; private set; }

    protected BattleManager Battle_Manager => battle ?? throw new InvalidOperationException($"{Name} is in no battle.");

    public virtual void Init(BattleManager battleManager, AreaCounts counts)
    {
        battle = battleManager;
        (Rounds, EnemyKills, CurrentAreaRounds, CurrentAreaKills, CurrentAreaBorns, CurrentAreaEvents) = counts;
    }

    public virtual void AddRound()
    {
        Rounds++;
        CurrentAreaRounds++;
    }

    public virtual void AddEnemyBorn(BaseBlock enemy)
    {
        CurrentAreaBorns++;
        if (IsAdvance)
        {
            (enemy as EnemyBaseBlock)?.SetAdvance();
        }
    }

    public virtual void AddKilled(EnemyBaseBlock enemy)
    {
        EnemyKills++;
        CurrentAreaKills++;
    }

    public virtual void AddEvent(BaseBlock eventOne) => CurrentAreaEvents++;

    /// <summary>The enemies that a refill should place. It may place fewer: only <see cref="AddEnemyBorn"/> says who came.</summary>
    public virtual List<EnemyBaseBlock> GetEnemyPrefabs(int emptyslot, int currentLiveEnemy) => [];

    /// <summary>The event for one empty cell of a refill, if any.</summary>
    public virtual EventOption? GetEventPrefab(int currentEvent) => necessaryEvents.TryDequeue(out var queued) ? queued : null;

    /// <summary>Queues an event that the next refills must place.</summary>
    public void AddNecessaryEvent(EventBaseBlock eventPrefab, BlockQuality quality) =>
        necessaryEvents.Enqueue(new EventOption(eventPrefab, quality));

    public abstract bool CheckAreaOver();

    public virtual bool CheckStageWin() => false;

    /// <summary>Whether winning the stage wins the whole run.</summary>
    public virtual bool CheckGameWin() => false;

    public virtual StepOverAnswer CheckStepOverEvent(BattleManager.Step step) => StepOverAnswer.GoOn;

    /// <returns>The seconds that the event takes.</returns>
    public virtual float StepOverEvent(BattleManager.Step step) => 0;

    /// <summary>Takes the call that lets a held step go on.</summary>
    public virtual void SetOverEventAction(Action action) { }
}
