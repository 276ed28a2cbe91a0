namespace Velmora.Engine;

/// <summary>Where a touch is, between its press and its release.</summary>
public enum TouchPhase
{
    None,
    Began,
    Held,
    Ended,
}
