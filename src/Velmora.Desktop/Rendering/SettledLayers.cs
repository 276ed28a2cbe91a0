using Microsoft.Xna.Framework.Graphics;
using Point = Microsoft.Xna.Framework.Point;

namespace Velmora.Desktop;

/// <summary>
/// The quads that the frames begin with and that have stayed the same for a while, such as a board's scenery and tiles under
/// its particles, painted once on the backdrop into a picture of their own. A part of the window that is painted again then
/// starts from a copy of that picture, and draws only the quads after them.
/// </summary>
internal sealed class SettledLayers(GraphicsDevice device) : IDisposable
{
    /// <summary>For how many frames the first quads must have stayed the same before they are painted into the picture.</summary>
    private const int SteadyFrames = 20;

    /// <summary>Fewer first quads than this are not worth painting a picture of them.</summary>
    private const int Fewest = 1;

    private RenderTarget2D? picture;
    private DrawnQuad[] quads = [];
    private int count;
    private int leastSame = int.MaxValue;
    private int frames;
    private int steady;

    /// <summary>How many of this frame's first quads the picture holds; none when there is no picture to use.</summary>
    public int Count => count;

    public Texture2D? Picture => count > 0 ? picture : null;

    /// <summary>Follows how many first quads stay the same from frame to frame. Once a frame, when all its quads are in.</summary>
    public void Follow(QuadBatch batch)
    {
        leastSame = Math.Min(leastSame, batch.SameFromStart());
        if (++frames == SteadyFrames)
        {
            (steady, leastSame, frames) = (leastSame, int.MaxValue, 0);
        }

        if (count > 0 && batch.SameFromStart(quads.AsSpan(0, count)) < count)
        {
            // What changed there may go on changing: the picture waits for the first quads to settle again.
            (count, steady) = (0, 0);
        }
    }

    /// <summary>Paints the picture afresh when more first quads have settled than it holds. The render target is left changed.</summary>
    public void Update(QuadBatch batch, Point size, uint backdrop)
    {
        if (picture is not null && (picture.IsDisposed || picture.Width != size.X || picture.Height != size.Y))
        {
            picture.Dispose();
            (picture, count) = (null, 0);
        }

        if (steady <= count || steady < Fewest)
        {
            return;
        }

        picture ??= new RenderTarget2D(device, size.X, size.Y, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        device.SetRenderTarget(picture);
        batch.DrawFirst(steady, backdrop);
        if (quads.Length < steady)
        {
            quads = new DrawnQuad[batch.Quads.Length];
        }

        batch.Quads[..steady].CopyTo(quads);
        (count, steady) = (steady, 0);
    }

    public void Dispose() => picture?.Dispose();
}
