using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>A town building and its level, as the profile stores them.</summary>
[CamelCaseKeys]
public sealed class BuildingSaveList
{
    public BuildingType Type { get; set; }

    [JsonPropertyName("buildinglv")]
    public int BuildingLv { get; set; }
}
