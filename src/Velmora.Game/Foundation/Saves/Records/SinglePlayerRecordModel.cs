/*
 * Adds three texts, each of which may be null, to a run's record and saves the inherited keys
 * first.
 */
namespace Velmora.Game;

/// <summary>A row of a leaderboard.</summary>
[KeyOrder("Playerclass GameLevel TotalRound RecordTime BlocksID NikeName UserKey RecordTimeString")]
public sealed class SinglePlayerRecordModel : SingleRecordModel
{
    public string? NikeName { get; set; }
    public string? UserKey { get; set; }
    public string? RecordTimeString { get; set; }
}
