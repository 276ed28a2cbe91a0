namespace Velmora.Game;

/// <summary>The best won run of one class.</summary>
public class SingleRecordModel
{
    public PlayerClass Playerclass { get; set; }
    public int GameLevel { get; set; } = -1;
    public int TotalRound { get; set; }
    public DateTime RecordTime { get; set; }

    /// <summary>The ids of the owned blocks, each followed by a comma.</summary>
    public string? BlocksID { get; set; }
}
