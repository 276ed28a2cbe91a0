namespace Velmora.Game;

/// <summary>What the first touch is doing in this frame.</summary>
public static class ControlHelper
{
    public static bool TouchDown() => Touch.Current.Phase == TouchPhase.Began;

    public static bool TouchHold() => Touch.Current.IsDown;

    public static bool TouchUp() => Touch.Current.Phase == TouchPhase.Ended;
}
