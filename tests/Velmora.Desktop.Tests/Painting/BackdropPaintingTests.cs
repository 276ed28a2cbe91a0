using Velmora.Game;

namespace Velmora.Desktop.Tests;

public sealed class BackdropPaintingTests
{
    /// <summary>Small enough to paint quickly, and a whole number of pixels for both the view and the layers.</summary>
    private const float Density = 0.2f;

    private static readonly Backdrop Scene = Backdrop.Menu;

    [Fact]
    public void TheWholeShowsBothLayersSqueezedIntoTheView()
    {
        var (width, height) = Pixels(View.CanvasSize);
        var layers = Raster.Of(Scene.Far.With(Scene.Near.Shapes), Look.Plain, width, height);
        AssertSame(layers, 0, 0, Raster.Of(Scene.Whole, Look.Plain, width, height));
    }

    [Fact]
    public void AFramedPartHasThePixelsOfTheWholeWhereItLies()
    {
        var (width, height) = Pixels(View.CanvasSize);
        var whole = Raster.Of(Scene.Whole, Look.Plain, width, height);
        var size = new Vector2(500, 400);
        var part = Scene.Framed(size, new(-100, -300, View.CanvasSize.X, View.CanvasSize.Y));
        AssertSame(whole, 20, 60, Raster.Of(part, Look.Plain, Pixels(size).Width, Pixels(size).Height));
    }

    private static (int Width, int Height) Pixels(Vector2 size) => ((int)(size.X * Density), (int)(size.Y * Density));

    /// <summary>The pixels of <paramref name="part"/> are those of <paramref name="whole"/> from the given corner, to a few shades.</summary>
    private static void AssertSame(Raster whole, int left, int top, Raster part)
    {
        var most = 0;
        for (var y = 0; y < part.Height; y++)
        {
            var inWhole = whole.Row(top + y + Raster.Margin);
            var inPart = part.Row(y + Raster.Margin);
            for (var x = 0; x < part.Width; x++)
            {
                var (one, other) = (inWhole[left + x + Raster.Margin], inPart[x + Raster.Margin]);
                for (var shift = 0; shift < 32; shift += 8)
                {
                    most = Math.Max(most, Math.Abs((int)((one >> shift) & 255) - (int)((other >> shift) & 255)));
                }
            }
        }

        // A glow that reaches over a part's edge fades a shade or two differently there; a part that is a fifth of a pixel out
        // is several times further off.
        Assert.InRange(most, 0, 6);
    }
}
