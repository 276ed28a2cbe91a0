namespace Velmora.Game;

/// <summary>How the battle screen shows a change of one of the hero's numbers.</summary>
public sealed class AnimationConfig
{
    /// <summary>Seconds to wait before showing it.</summary>
    public float AnimationTime { get; set; }

    public bool NeedAnimation { get; set; }
}
