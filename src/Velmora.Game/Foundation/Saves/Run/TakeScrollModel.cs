namespace Velmora.Game;

/// <summary>A scroll carried into the run.</summary>
public sealed class TakeScrollModel
{
    [JsonPropertyName("scrollID")]
    public string ScrollID { get; set; } = "";

    /// <summary>The casts that are left.</summary>
    [JsonPropertyName("useNum")]
    public int UserNum { get; set; }
}
