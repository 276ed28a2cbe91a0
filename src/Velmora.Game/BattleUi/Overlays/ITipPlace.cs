namespace Velmora.Game;

/// <summary>A screen whose middle holds a picture that tips must not cover, and that names the height where they go instead.</summary>
public interface ITipPlace
{
    /// <summary>The height of a tip's middle on an overlay canvas.</summary>
    float TipY { get; }
}
