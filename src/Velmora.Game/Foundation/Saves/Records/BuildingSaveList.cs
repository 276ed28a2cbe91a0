namespace Velmora.Game;

/// <summary>A town building and its level, as the profile stores them.</summary>
public sealed class BuildingSaveList
{
    [JsonPropertyName("type")]
    public BuildingType Type { get; set; }

    [JsonPropertyName("buildinglv")]
    public int BuildingLv { get; set; }
}
