namespace Velmora.Game;

/// <summary>A buff that a block or an effect wants placed.</summary>
public sealed class BuffModel
{
    public enum Target
    {
        Self,
        Target,
        Other,
    }

    public Target BuffTarget { get; set; }
    public required BuffBase Buff { get; set; }
    public int Tag { get; set; }
    public int Round { get; set; }
}
