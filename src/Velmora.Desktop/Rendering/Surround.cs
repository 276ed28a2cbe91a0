using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Velmora.Desktop;

/// <summary>Dresses the sides of a window that is wider than the view: a gold edge, and a violet glow that fades outwards.</summary>
internal sealed class Surround : IDisposable
{
    private const int NarrowestSide = 8;

    /// <summary>In canvas units.</summary>
    private const float EdgeWidth = 5;

    // Packed and premultiplied, with red in the lowest byte.
    private const uint Glow = 0xff4c1c2c;
    private const uint Edge = 0xff2c78b0;
    private const uint Nothing = 0;

    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly Texture2D white;

    public Surround(GraphicsDevice device)
    {
        white = new Texture2D(device, 1, 1);
        white.SetData([uint.MaxValue]);
    }

    public void AddTo(QuadBatch batch, ViewFrame view)
    {
        if (view.Left < NarrowestSide)
        {
            return;
        }

        var window = new Rectangle(0, view.Top, view.Width + 2 * view.Left, view.Height);
        var edge = MathF.Ceiling(EdgeWidth * view.Density);
        foreach (var (x, way) in (ReadOnlySpan<(int, int)>)[(view.Left, -1), (view.Left + view.Width, 1)])
        {
            var (corner, down) = (new Vector2(x, view.Top), new Vector2(0, view.Height));
            batch.Add(white, Quad.Spanning(corner, new(way * view.Left, 0), down), WholeTexture, Glow, Nothing, window);
            batch.Add(white, Quad.Spanning(corner, new(way * edge, 0), down), WholeTexture, Edge, Edge, window);
        }
    }

    public void Dispose() => white.Dispose();
}
