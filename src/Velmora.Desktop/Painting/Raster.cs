using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>
/// Painted pixels, premultiplied RGBA, inside a margin that keeps atlas neighbours from bleeding into each other.
/// They lie outside the managed heap, so that dropping a raster gives its memory back at once. A picture keeps its pixels
/// only on the graphics card once they are there: a large one on a texture of its own, a small one, like a character, on a
/// shared page. It reads them back in the rare case that it is burnt away, or that the page is wiped in a frame that shows
/// it; a small one whose page is wiped while it is not shown is lost, and painted again from what it shows.
/// </summary>
internal sealed class Raster(int width, int height) : IDisposable
{
    public const int Margin = 1;

    private SKBitmap? bitmap = ClearBitmap(width + 2 * Margin, height + 2 * Margin);
    private AtlasPage? card;
    private bool isDisposed;

    public int Width => width;
    public int Height => height;
    public int OuterWidth => width + 2 * Margin;
    public int OuterHeight => height + 2 * Margin;
    public int Area => OuterWidth * OuterHeight;
    public int Bytes => Area * sizeof(uint);
    public Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>((bitmap ?? TakeBack()).GetPixelSpan());

    /// <summary>Whether the pixels are gone from everywhere: they were left on a shared page, which has been wiped since.</summary>
    public bool IsLost => bitmap is null && card is null && !Region.IsCurrent;

    /// <summary>
    /// Whether it keeps its pixels although they are on a shared page: a picture's preview, or the first size painted of a
    /// look that has none, which stands in at once while the picture's other sizes are lost or still being painted.
    /// </summary>
    public bool StandsIn { get; set; }

    /// <summary>For a character, where the top left pixel lies from the pen.</summary>
    public Vector2 Offset { get; init; }

    public Coverage Coverage { get; private set; } = Coverage.Whole;

    /// <summary>The last frame that drew it.</summary>
    public long LastUsed { get; set; }

    /// <summary>Where the graphics card last held it.</summary>
    public AtlasRegion Region { get; set; }

    /// <summary>
    /// Whether a texture of its own may become its only copy. True of pictures, which are dropped only between frames and
    /// live for many; a raster that lasts one frame, or may be dropped in the middle of one, keeps its pixels.
    /// </summary>
    public bool MayLiveOnCard { get; private init; }

    /// <summary>
    /// Whether a shared page may hold its only copy: true of pictures and characters, which are painted again from what
    /// they show if the page is wiped while they are not shown.
    /// </summary>
    public bool MayLeaveOnPage { get; init; }

    public static Raster Of(Picture picture, Look look, int width, int height)
    {
        var raster = new Raster(width, height) { MayLiveOnCard = true, MayLeaveOnPage = true };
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
        var pixels = bitmap ??= ReadBack();
        var format = pixels.Info.WithSize(width, height);
        using var surface = SKSurface.Create(format, pixels.GetAddress(Margin, Margin), pixels.RowBytes);
        paint(surface.Canvas);
    }

    /// <summary>A row with its margins; row 0 is the top margin.</summary>
    public Span<uint> Row(int y) => Pixels.Slice(y * OuterWidth, OuterWidth);

    /// <summary>Frees the pixels, now that they are on a page that the raster alone uses and that it keeps until it is dropped.</summary>
    public void MoveTo(AtlasPage page)
    {
        card = page;
        Release();
    }

    /// <summary>Frees the pixels, now that they are on the graphics card.</summary>
    public void Release()
    {
        bitmap?.Dispose();
        bitmap = null;
    }

    /// <summary>Whether its pixels are kept only on a shared page, from which they must be read back before it is wiped.</summary>
    public bool IsOnPageOnly => MayLeaveOnPage && !isDisposed && bitmap is null && card is null && Region.IsCurrent;

    /// <summary>Takes room for its pixels again, margin and all, for them to be read back into from the page.</summary>
    public Span<uint> Reclaim()
    {
        bitmap = new SKBitmap(OuterWidth, OuterHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        return Pixels;
    }

    public void Dispose()
    {
        isDisposed = true;
        Release();
        card?.Dispose();
    }

    private static SKBitmap ClearBitmap(int outerWidth, int outerHeight)
    {
        var clear = new SKBitmap(outerWidth, outerHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        clear.Erase(SKColors.Transparent);
        return clear;
    }

    private SKBitmap TakeBack()
    {
        bitmap = ReadBack();
        AtlasReader.Finish();
        return bitmap;
    }

    private SKBitmap ReadBack()
    {
        var restored = new SKBitmap(OuterWidth, OuterHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        var into = MemoryMarshal.Cast<byte, uint>(restored.GetPixelSpan());
        if (card is not null)
        {
            var pixels = ArrayPool<uint>.Shared.Rent(Area);
            card.Texture.GetData(pixels, 0, Area);
            pixels.AsSpan(0, Area).CopyTo(into);
            ArrayPool<uint>.Shared.Return(pixels);
        }
        else if (Region.IsCurrent)
        {
            var corner = Region.Page!.OuterCorner(Region);
            AtlasReader.Read(Region.Page.Texture, new(corner.X, corner.Y, OuterWidth, OuterHeight), into);
        }
        else
        {
            restored.Dispose();
            throw new InvalidOperationException("The raster's pixels were lost with its page.");
        }

        return restored;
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
