using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The progress counters behind scrolls and achievements.</summary>
public sealed class ExplorationModel
{
    [JsonPropertyName("scrollExplo")]
    public List<SingleExploModel> ScrollExplo { get; set; } = [];

    [JsonPropertyName("killExplo")]
    public List<SingleExploModel> KillExplo { get; set; } = [];

    [JsonPropertyName("earnExplo")]
    public List<SingleExploModel> EarnExplo { get; set; } = [];

    /// <summary>The ids of the achievements earned, each after a comma.</summary>
    public string Achievement { get; set; } = "";
}
