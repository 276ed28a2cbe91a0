namespace Velmora.Game;

/// <summary>How often one thing has happened.</summary>
[CamelCaseKeys]
public sealed class SingleExploModel
{
    public ExplorationType ExploType { get; set; }
    public int Times { get; set => field = Math.Max(0, value); }
}
