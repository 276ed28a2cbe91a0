using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>A block in the hero's deck.</summary>
public sealed class PlayerOwnedBlock
{
    [JsonPropertyName("blockid")]
    public string BlockID { get; set; } = "";

    /// <summary>The upgrade chosen for it; 0 for none.</summary>
    [JsonPropertyName("blocklv")]
    public int BlockLv { get; set; }

    /// <summary>The kind's template. It is looked up again whenever the run is loaded.</summary>
    [JsonIgnore]
    public BaseBlock BlockPrefab
    {
        get => field ?? throw new InvalidOperationException($"The block {BlockID} has no template yet.");
        set;
    }
}
