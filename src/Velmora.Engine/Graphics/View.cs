namespace Velmora.Engine;

/// <summary>The portrait 9:16 view. World and canvas both have their origin at its centre, with y pointing up.</summary>
public static class View
{
    public const float CanvasUnitsPerWorldUnit = 100;
    public const float HalfHeight = 10;
    public const float HalfWidth = HalfHeight * 9 / 16;

    /// <summary>1125 by 2000.</summary>
    public static readonly Vector2 CanvasSize = new Vector2(HalfWidth, HalfHeight) * 2 * CanvasUnitsPerWorldUnit;

    public static readonly Rect Bounds = new(-HalfWidth, -HalfHeight, 2 * HalfWidth, 2 * HalfHeight);
}
