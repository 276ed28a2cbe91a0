namespace Velmora.Game;

/// <summary>The best won run of each class on this device.</summary>
public sealed class RecordModel
{
    public List<SingleRecordModel> RecordList { get; set; } = [];
}
