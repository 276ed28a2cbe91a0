namespace Velmora.Game;

/// <summary>How far the player has come with one kind of scroll.</summary>
public sealed class ScrollModel
{
    [JsonPropertyName("scrollID")]
    public string ScrollID { get; set; } = "";

    [JsonPropertyName("scrollStatus")]
    public ScrollStatus Status { get; set; }
}
