namespace Velmora.Engine;

/// <summary>One moment of the first touch, which is the left mouse button.</summary>
/// <param name="Position">In the world.</param>
/// <param name="Seconds">Game time since the moment before; of several in one frame, the first carries it all.</param>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, float Seconds)
{
    public static Touch Current => Runtime.Current.Input.Touch;

    public bool IsDown => Phase is TouchPhase.Began or TouchPhase.Held;
}
