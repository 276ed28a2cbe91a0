using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>
/// Painted pixels, premultiplied RGBA, inside a margin that keeps atlas neighbours from bleeding into each other.
/// They lie outside the managed heap, so that dropping a raster gives its memory back at once.
/// </summary>
internal sealed class Raster(int width, int height) : IDisposable
{
    public const int Margin = 1;

    private readonly SKBitmap bitmap = ClearBitmap(width + 2 * Margin, height + 2 * Margin);

    public int Width => width;
    public int Height => height;
    public int OuterWidth => width + 2 * Margin;
    public int OuterHeight => height + 2 * Margin;
    public int Area => OuterWidth * OuterHeight;
    public int Bytes => Area * sizeof(uint);
    public Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>For a character, where the top left pixel lies from the pen.</summary>
    public Vector2 Offset { get; init; }

    public Coverage Coverage { get; private set; } = Coverage.Whole;

    /// <summary>The last frame that drew it.</summary>
    public long LastUsed { get; set; }

    /// <summary>Where the graphics card last held it.</summary>
    public AtlasRegion Region { get; set; }

    public static Raster Of(Picture picture, Look look, int width, int height)
    {
        var raster = new Raster(width, height);
        raster.Paint(canvas =>
        {
            if (look == Look.Plain)
            {
                PicturePainter.PaintShapes(canvas, picture, SKRect.Create(width, height));
            }
            else
            {
                PicturePainter.Paint(canvas, picture, SKRect.Create(width, height), look);
            }
        });
        raster.RepeatEdges();
        raster.Coverage = Coverage.Of(raster);
        return raster;
    }

    public void Paint(Action<SKCanvas> paint)
    {
        var format = bitmap.Info.WithSize(width, height);
        using var surface = SKSurface.Create(format, bitmap.GetAddress(Margin, Margin), bitmap.RowBytes);
        paint(surface.Canvas);
    }

    /// <summary>A row with its margins; row 0 is the top margin.</summary>
    public Span<uint> Row(int y) => Pixels.Slice(y * OuterWidth, OuterWidth);

    public void Dispose() => bitmap.Dispose();

    private static SKBitmap ClearBitmap(int outerWidth, int outerHeight)
    {
        var clear = new SKBitmap(outerWidth, outerHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        clear.Erase(SKColors.Transparent);
        return clear;
    }

    /// <summary>Fills the margin from the edge, so that a stretched picture stays solid up to its border.</summary>
    private void RepeatEdges()
    {
        for (var y = Margin; y <= height; y++)
        {
            var row = Row(y);
            row[0] = row[1];
            row[^1] = row[^2];
        }

        Row(1).CopyTo(Row(0));
        Row(height).CopyTo(Row(height + 1));
    }
}
