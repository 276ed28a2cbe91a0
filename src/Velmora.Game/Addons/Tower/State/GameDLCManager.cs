namespace Velmora.Game;

/// <summary>Where the run stands in the tower. The file is read once, when this is first needed.</summary>
public sealed class GameDLCManager
{
    public static GameDLCManager Instance => Runtime.Get<GameDLCManager>();

    public string TowerStageID
    {
        get => State.TowerStageId;
        set => State.TowerStageId = value;
    }

    /// <summary>Empty while the stage has no map.</summary>
    public List<Point> Points
    {
        get => State.List;
        set => State.List = value;
    }

    public TowerStageStorage? TowerStage => TowerStageHelper.GetStage(TowerStageID);

    /// <summary>The tower has moved on to a new stage, and the hero has yet to take the rewards for the one below.</summary>
    public bool IsRewardDue => Hero.HasSaved && Points.Count == 0 && TowerStage is { } next && next.StageName != Hero.Stage;

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    private TowerStageModel State
    {
        get => field ??= TowerUserData.GetPointsMap();
        set;
    }

    /// <summary>Makes the point's slot the only stage of the next battle.</summary>
    public static void SetUpBattle(Point point)
    {
        var model = point.SlotDataModel;
        if (model.LoadContainer() is not { } container || model.LoadSlot() is not { } slot)
        {
            throw new InvalidOperationException($"There is no tower slot {model.SlotName}.");
        }

        container.SetSlot(slot);
        GameManager.Instance.Stages = [container];
    }

    public bool Save() => TowerUserData.SavePointsMap(Points, TowerStageID);

    public void MoveToNextStage()
    {
        State = new TowerStageModel { TowerStageId = TowerStageHelper.GetNextStage(TowerStageID) };
        Save();
    }

    /// <summary>The rewards are taken. They are saved with the new stage's map.</summary>
    public void BringHeroUp() => Hero.Stage = TowerStage?.StageName ?? Hero.Stage;

    /// <summary>The run is over.</summary>
    public void Clear() => State = new TowerStageModel();

    /// <summary>A new run begins. Should it be continued in the tower some day, it must not find an older run's map.</summary>
    public void Forget()
    {
        Clear();
        if (FileHelper.IsFileExists(TowerUserData.FilePath))
        {
            Save();
        }
    }
}
