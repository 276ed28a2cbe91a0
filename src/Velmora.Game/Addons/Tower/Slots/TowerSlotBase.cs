namespace Velmora.Game;

/// <summary>The only area of a tower point's battle. It gives an event after its fight, and is won when that has gone.</summary>
public abstract class TowerSlotBase : SingleAreaStorage
{
    private const int EventCountdown = 4;

    protected TowerSlotBase(EventBaseBlock singleEvent) => (this.singleEvent, needShowInProgress) = (singleEvent, false);

    public EventBaseBlock singleEvent { get; }

    /// <summary>Made on first use, so that the template carries none.</summary>
    protected SlotProgress Progress => field ??= new SlotProgress();

    /// <summary>What the progress row shows.</summary>
    protected abstract IEnumerable<SlotType> Goals { get; }

    protected virtual bool IsFightOver => true;

    protected virtual BlockQuality EventQuality => BlockQuality.Normal;

    protected virtual int MaxEvent => 1;

    /// <summary>The event stays for fewer turns than it does outside the tower.</summary>
    protected virtual bool HurriesEvent => true;

    protected bool HasEnemies => Battle_Manager.Blocks.Exists(block => block.MainType == BlockType.Enemy);

    public override EventOption? GetEventPrefab(int currentEvent) =>
        CurrentAreaEvents < MaxEvent && IsFightOver ? new EventOption(singleEvent, EventQuality) : null;

    public override void AddEvent(BaseBlock eventOne)
    {
        base.AddEvent(eventOne);
        if (HurriesEvent && eventOne is EventBaseBlock placed)
        {
            placed.SetCountDown(EventCountdown);
        }
    }

    public override bool CheckAreaOver() => false;

    public override bool CheckStageWin() =>
        CurrentAreaEvents >= MaxEvent && !Battle_Manager.Blocks.Exists(block => block.GetType() == singleEvent.GetType());

    /// <summary>Whether winning the slot clears the whole tower stage.</summary>
    public virtual bool CheckTowerStageFinish() => false;

    /// <summary>Puts the slot's own progress icons on the battle screen.</summary>
    public void SetProgress(Canvas canvas)
    {
        var counter = canvas.Find("progressbar") ?? throw new InvalidOperationException("The screen has no kill counter.");
        counter.IsActive = false;
        canvas.Add(Progress, counter.LocalX, counter.LocalY).Show([.. Goals]);
    }

    /// <summary>The slot is won and the run goes on.</summary>
    public void ShowSlotSuccess(BattleManager battle)
    {
        var isStageFinished = CheckTowerStageFinish();
        Scene.Add(new FinishSlotScript(battle, isStageFinished));
        if (isStageFinished)
        {
            // A map with its last point finished is never saved: nothing could be chosen on it.
            battle.SaveTowerWithoutPowerString(hasboss: true);
            battle.SaveWinTowerStage();
            return;
        }

        var tower = GameDLCManager.Instance;
        foreach (var point in tower.Points.Where(point => point.Status == Point.PointStatus.Select))
        {
            point.Status = Point.PointStatus.Finished;
        }

        tower.Save();
        battle.SaveTowerWithoutPowerString(hasboss: false);
    }
}
