namespace Velmora.Game;

/// <summary>Where the run stands in the tower.</summary>
public sealed class GameDLCManager
{
    public static GameDLCManager Instance => Runtime.Get<GameDLCManager>();

    public string TowerStageID { get; set; } = "";

    public void MoveToNextStage() => TowerStageID = TowerStageHelper.GetNextStage(TowerStageID);

    /// <summary>The run is over.</summary>
    public void Clear() => TowerStageID = "";
}
