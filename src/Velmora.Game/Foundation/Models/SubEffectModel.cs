namespace Velmora.Game;

/// <summary>A secondary effect that rides on an attack.</summary>
public sealed class SubEffectModel
{
    public float RunDelay { get; set; }
    public required BaseSubEffect SubEffectPrefab { get; set; }
    public int Param { get; set; }
    public BlockQuality SourceQuality { get; set; }

    /// <summary>The live copy, once it has started.</summary>
    public BaseSubEffect? Instance { get; set; }
}
