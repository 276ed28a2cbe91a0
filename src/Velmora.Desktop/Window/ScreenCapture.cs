using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>Takes screenshots with the game's own renderer, without showing a window.</summary>
public sealed class ScreenCapture : IDisposable
{
    private readonly GraphicsHost host = GraphicsHost.Open(new PixelSize(1, 1));
    private readonly RenderTarget2D target;
    private readonly Renderer renderer;
    private readonly List<Exception> faults = [];

    public ScreenCapture(PixelSize size)
    {
        target = new RenderTarget2D(host.GraphicsDevice, size.Width, size.Height);
        renderer = new Renderer(host.GraphicsDevice, exact: true, faults.Add);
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

    /// <summary>Draws the items as the window would, and takes no picture.</summary>
    public void Show(ReadOnlySpan<DrawItem> items) => renderer.Draw(items, Frame, target);

    public void Dispose()
    {
        renderer.Dispose();
        target.Dispose();
        host.Dispose();
    }
}
