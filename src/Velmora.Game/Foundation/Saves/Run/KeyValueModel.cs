namespace Velmora.Game;

/// <summary>A named number in the run record.</summary>
public sealed class KeyValueModel
{
    [JsonPropertyName("key")]
    public string Key { get; set; } = "";

    [JsonPropertyName("val")]
    public float Val { get; set; }
}
