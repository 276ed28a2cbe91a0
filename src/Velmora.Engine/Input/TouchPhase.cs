namespace Velmora.Engine;

public enum TouchPhase
{
    None,
    Began,
    Held,
    Ended,
}
