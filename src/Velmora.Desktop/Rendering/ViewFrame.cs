namespace Velmora.Desktop;

/// <summary>Where the 9:16 view lies in a window, in whole pixels: as large as fits, and centred.</summary>
public readonly record struct ViewFrame(int Left, int Top, int Width, int Height)
{
    private const float Aspect = View.HalfWidth / View.HalfHeight;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Density => Height / View.CanvasSize.Y;

    private Vector2 Center => new(Left + Width / 2f, Top + Height / 2f);

    private Vector2 PixelsPerWorldUnit => new Vector2(Width, -Height) / View.Bounds.Size;

    public static ViewFrame Fit(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * Aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / Aspect)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToPixels(Vector2 world) => Center + world * PixelsPerWorldUnit;

    public Vector2 ToWorld(Vector2 pixel) => (pixel - Center) / PixelsPerWorldUnit;
}
