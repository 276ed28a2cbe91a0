namespace Velmora.Game;

/// <summary>The template that lists every stage of the game.</summary>
public class StageListStorage : Node
{
    public List<StageStorage> Stages { get; set; } = [];
}
