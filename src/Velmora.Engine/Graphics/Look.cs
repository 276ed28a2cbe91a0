namespace Velmora.Engine;

/// <summary>A recolouring that a tint cannot give.</summary>
public enum Look
{
    Plain,
    Grey,

    /// <summary>Dark and nearly colourless, as something that cannot be used.</summary>
    Dimmed,

    /// <summary>Flushed a hot red.</summary>
    Angry,

    /// <summary>All white, so that the tint alone colours it: flashes and shadows.</summary>
    Silhouette,
}
