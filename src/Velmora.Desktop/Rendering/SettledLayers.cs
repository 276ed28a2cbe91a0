using Microsoft.Xna.Framework.Graphics;
using Point = Microsoft.Xna.Framework.Point;

namespace Velmora.Desktop;

/// <summary>
/// The quads that the frames begin with and that have stayed the same for a while, such as the scenery under a board's
/// particles, painted once on the backdrop into a picture of their own. A part of the window that is painted again then
/// starts from a copy of that picture, and draws only the quads after them. The picture's pixels are let go once its quads
/// change, as when the scene changes, and had again when the quads have settled anew.
/// </summary>
internal sealed class SettledLayers(GraphicsDevice device) : IDisposable
{
    private readonly SettledQuads quads = new();
    private RenderTarget2D? picture;
    private readonly bool canDrop = TargetStorage.CanDrop;
    private bool isDropped;

    /// <summary>How many of this frame's first quads the picture holds; none when there is no picture to use.</summary>
    public int Count => quads.Count;

    public Texture2D? Picture => quads.Count > 0 ? picture : null;

    /// <summary>Once a frame, when all its quads are in.</summary>
    public void Follow(QuadBatch batch)
    {
        quads.Follow(batch.QuadsBefore, batch.Quads);
        if (quads.Count == 0 && picture is not null && !isDropped && canDrop)
        {
            TargetStorage.Drop(picture);
            isDropped = true;
        }
    }

    /// <summary>Paints the picture afresh when more first quads have settled than it holds. The render target is left changed.</summary>
    public void Update(QuadBatch batch, Point size, uint backdrop)
    {
        if (picture is not null && (picture.IsDisposed || picture.Width != size.X || picture.Height != size.Y))
        {
            picture.Dispose();
            (picture, isDropped) = (null, false);
            quads.Forget();
        }

        if (quads.ToPaint == 0)
        {
            return;
        }

        if (picture is null)
        {
            picture = new RenderTarget2D(device, size.X, size.Y, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }
        else if (isDropped)
        {
            TargetStorage.Restore(picture);
            isDropped = false;
        }

        device.SetRenderTarget(picture);
        batch.DrawFirst(quads.ToPaint, backdrop);
        quads.Painted(batch.Quads);
    }

    public void Dispose() => picture?.Dispose();
}
