using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>What the tower's save file holds.</summary>
public sealed class TowerStageModel
{
    /// <summary>Empty until the stage has a map.</summary>
    [JsonPropertyName("list")]
    public List<Point> List { get; set; } = [];

    [JsonPropertyName("towerStageID")]
    public string TowerStageId { get; set; } = "";
}
