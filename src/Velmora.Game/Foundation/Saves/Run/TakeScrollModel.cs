using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>A scroll carried into the run.</summary>
[CamelCaseKeys]
public sealed class TakeScrollModel
{
    public string ScrollID { get; set; } = "";

    /// <summary>The casts that are left.</summary>
    [JsonPropertyName("useNum")]
    public int UserNum { get; set; }
}
