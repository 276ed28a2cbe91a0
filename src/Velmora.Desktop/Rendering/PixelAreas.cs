using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Velmora.Desktop;

/// <summary>
/// Overlaps of rectangles of pixels, for the loops that run over every quad of a frame: the library's own are calls into
/// another assembly that precompiled code cannot inline.
/// </summary>
internal static class PixelAreas
{
    /// <summary>Whether the two share a pixel.</summary>
    public static bool Overlap(in Rectangle one, in Rectangle other) =>
        one.X < other.X + other.Width && other.X < one.X + one.Width && one.Y < other.Y + other.Height && other.Y < one.Y + one.Height;

    /// <summary>How many pixels the two share.</summary>
    public static long Shared(in Rectangle one, in Rectangle other)
    {
        var width = Math.Min(one.X + one.Width, other.X + other.Width) - Math.Max(one.X, other.X);
        var height = Math.Min(one.Y + one.Height, other.Y + other.Height) - Math.Max(one.Y, other.Y);
        return width > 0 && height > 0 ? (long)width * height : 0;
    }

    /// <summary>The pixels that the two share, or an empty rectangle.</summary>
    public static Rectangle Within(in Rectangle one, in Rectangle other)
    {
        var (left, top) = (Math.Max(one.X, other.X), Math.Max(one.Y, other.Y));
        var (right, bottom) = (Math.Min(one.X + one.Width, other.X + other.Width), Math.Min(one.Y + one.Height, other.Y + other.Height));
        return right > left && bottom > top ? new(left, top, right - left, bottom - top) : Rectangle.Empty;
    }
}
