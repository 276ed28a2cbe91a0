using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>Takes screenshots with the game's own renderer, without showing a window.</summary>
public sealed class ScreenCapture : IDisposable
{
    private readonly GraphicsHost host = GraphicsHost.Open(new PixelSize(1, 1));
    private readonly RenderTarget2D target;
    private readonly Renderer renderer;
    private readonly Renderer wiped;
    private readonly List<Exception> faults = [];

    public ScreenCapture(PixelSize size)
    {
        target = new RenderTarget2D(host.GraphicsDevice, size.Width, size.Height);
        renderer = new Renderer(host.GraphicsDevice, exact: true, faults.Add);
        wiped = new Renderer(host.GraphicsDevice, exact: true, faults.Add);
        Frame = ViewFrame.Fit(size.Width, size.Height);
    }

    public ViewFrame Frame { get; }

    /// <summary>How many draw calls the last screenshot took.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>The share of the picture that the last frame painted again; the rest was kept from the frame before.</summary>
    public double PaintedShare => renderer.PaintedPixels / ((double)target.Width * target.Height);

    /// <summary>The reasons why pictures could not be painted and were left blank.</summary>
    public IReadOnlyList<Exception> Faults => faults;

    /// <summary>
    /// Draws the items as the window would, painting again only what changed since the last shot, and checks that against the
    /// whole frame painted afresh: a difference is a fault.
    /// </summary>
    public SKBitmap Take(ReadOnlySpan<DrawItem> items)
    {
        renderer.Draw(items, Frame, target);
        var bitmap = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var (pixels, whole) = (new byte[bitmap.ByteCount], new byte[bitmap.ByteCount]);
        target.GetData(pixels);
        renderer.DrawWhole(target);
        target.GetData(whole);
        if (!pixels.AsSpan().SequenceEqual(whole))
        {
            var differ = Enumerable.Range(0, pixels.Length / 4).Count(i => pixels.AsSpan(4 * i, 4).SequenceEqual(whole.AsSpan(4 * i, 4)) is false);
            faults.Add(new InvalidOperationException($"{differ} pixels drawn for the changes alone differ from the whole frame."));
        }

        pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    /// <summary>
    /// Checks that a wiped atlas page comes back alike once the pictures keep their pixels only there: a difference is a
    /// fault. The items are drawn from a wiped page, then again, so that the pictures let go of their pixels; the page is
    /// wiped and filled from what it held, twice over, each time in the same order, so that every raster lies where it lay
    /// before. A renderer of its own does this, so that the shots are drawn as the window draws them, on a page that fills
    /// over many frames.
    /// </summary>
    public void CheckWipe(ReadOnlySpan<DrawItem> items)
    {
        var (before, after) = (new byte[target.Width * target.Height * 4], new byte[target.Width * target.Height * 4]);
        for (var round = 0; round < 3; round++)
        {
            wiped.WipeAtlas();
            wiped.Draw(items, Frame, target);
            wiped.Draw(items, Frame, target);
            target.GetData(round == 1 ? before : after);
        }

        if (!before.AsSpan().SequenceEqual(after))
        {
            var differ = Enumerable.Range(0, before.Length / 4).Count(i => before.AsSpan(4 * i, 4).SequenceEqual(after.AsSpan(4 * i, 4)) is false);
            faults.Add(new InvalidOperationException($"{differ} pixels differ once the atlas page has been wiped."));
        }

        CheckStandIns(items);
    }

    /// <summary>
    /// Checks that the rasters standing in for the items' pictures, placed on a page of an atlas of their own, still have the
    /// same pixels, to be shown at once, after the page is wiped while they are not shown, and after it is dropped for want
    /// of use: a picture must never be left with nothing to show.
    /// </summary>
    private void CheckStandIns(ReadOnlySpan<DrawItem> items)
    {
        var pictures = new HashSet<Picture>();
        foreach (ref readonly var item in items)
        {
            if (item.Picture is { } picture)
            {
                pictures.Add(picture);
            }
        }

        using var atlas = new Atlas(host.GraphicsDevice, side: 512);
        var standing = pictures.Select(picture => Raster.Of(picture, Look.Plain, 24, 24)).ToList();
        standing.ForEach(static raster => raster.StandsIn = true);
        var pixels = standing.Select(raster => raster.Pixels.ToArray()).ToList();
        var frame = 0L;
        foreach (var what in new[] { "wiped", "dropped" })
        {
            atlas.BeginFrame(++frame);
            standing.ForEach(raster => atlas.Place(raster));
            atlas.BeginFrame(++frame);

            if (what == "wiped")
            {
                atlas.Wipe();
            }
            else
            {
                atlas.BeginFrame(frame += 1000);
            }

            var differ = standing.Index().Count(each => each.Item.IsLost || !each.Item.Pixels.SequenceEqual(pixels[each.Index]));
            if (differ > 0)
            {
                faults.Add(new InvalidOperationException($"{differ} of {standing.Count} rasters that stand in are lost or differ once the atlas page is {what}."));
            }
        }

        standing.ForEach(static raster => raster.Dispose());
    }

    /// <summary>Draws the items as the window would, and takes no picture.</summary>
    public void Show(ReadOnlySpan<DrawItem> items) => renderer.Draw(items, Frame, target);

    public void Dispose()
    {
        renderer.Dispose();
        wiped.Dispose();
        target.Dispose();
        host.Dispose();
    }
}
