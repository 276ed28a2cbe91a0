namespace Velmora.Game;

/// <summary>How often one thing has happened.</summary>
public sealed class SingleExploModel
{
    [JsonPropertyName("exploType")]
    public ExplorationType ExploType { get; set; }

    [JsonPropertyName("times")]
    public int Times { get; set; }
}
