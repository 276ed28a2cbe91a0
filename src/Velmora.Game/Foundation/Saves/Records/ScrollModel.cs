using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>How far the player has come with one kind of scroll.</summary>
[CamelCaseKeys]
public sealed class ScrollModel
{
    public string ScrollID { get; set; } = "";

    [JsonPropertyName("scrollStatus")]
    public ScrollStatus Status { get; set; }
}
