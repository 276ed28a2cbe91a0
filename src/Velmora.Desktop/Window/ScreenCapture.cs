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

    /// <summary>The reasons why pictures could not be painted and were left blank.</summary>
    public IReadOnlyList<Exception> Faults => faults;

    public SKBitmap Take(ReadOnlySpan<DrawItem> items)
    {
        host.GraphicsDevice.SetRenderTarget(target);
        renderer.Draw(items, Frame);
        host.GraphicsDevice.SetRenderTarget(null);
        var bitmap = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = new byte[bitmap.ByteCount];
        target.GetData(pixels);
        pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        renderer.Dispose();
        target.Dispose();
        host.Dispose();
    }
}
