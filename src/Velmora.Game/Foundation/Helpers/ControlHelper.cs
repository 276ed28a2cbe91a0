namespace Velmora.Game;

/// <summary>What the first touch, which is the left mouse button, is doing at this moment.</summary>
public static class ControlHelper
{
    public static bool TouchDown() => Touch.Current.Phase == TouchPhase.Began;

    public static bool TouchHold() => Touch.Current.IsDown;

    public static bool TouchUp() => Touch.Current.Phase == TouchPhase.Ended;

    /// <summary>In the world.</summary>
    public static Vector2 TouchPosition() => Touch.Current.Position;

    public static bool RightClick() => Runtime.Current.Input.RightClicked;
}
