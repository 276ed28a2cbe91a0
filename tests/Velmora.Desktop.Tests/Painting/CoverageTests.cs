/*
 * Paints a spiked frame at three sizes and counts the coverage patches that hold each pixel's
 * middle: one for a painted pixel, at most one for a clear one, none at the frame's centre.
 */
using Velmora.Game;

namespace Velmora.Desktop.Tests;

public class CoverageTests
{
    [Theory]
    [InlineData(97)]
    [InlineData(328)]
    [InlineData(1001)]
    public void AFramesPatchesHoldEachPaintedPixelOnceAndLeaveOutItsMiddle(int side)
    {
        using var raster = Raster.Of(Art.SpikedFrame(Palette.Gold), Look.Plain, side, side);
        Assert.Equal(0, PatchesAt(side / 2, side / 2));
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var isPainted = raster.Row(y + Raster.Margin)[x + Raster.Margin] != 0;
                Assert.InRange(PatchesAt(x, y), isPainted ? 1 : 0, 1);
            }
        }

        // Patches are in fractions of the side, so pixel 0 of 97 is tested at 0.5 / 97.
        int PatchesAt(int x, int y) => raster.Coverage.Patches.Count(patch => patch.Contains(new Vector2(x + 0.5f, y + 0.5f) / side));
    }
}
