/*
 * Runs PictureRasters through frames as a window would and checks which raster each picture gets,
 * how long it is kept and what stands in for it. Show is the usual path: Prepare announces the
 * frame's items under a rising number, then Get fetches the raster. With exact set, the wanted
 * size is there at once; without it, sizes may be painted in the background, so those tests show
 * the picture again until the size arrives.
 */
namespace Velmora.Desktop.Tests;

public sealed class PictureRastersTests
{
    /// <summary>
    /// Takes the faults of painting, which are reported here and do not come out of Get.
    /// </summary>
    private readonly List<Exception> faults = [];
    private long frame;

    [Fact]
    public void APictureThatPopsUpIsPaintedOnceAtItsNaturalSize()
    {
        using var rasters = new PictureRasters(density: 0.5f, exact: false, faults.Add);
        var picture = Square(200, 0);
        // The side of 200 at density 0.5 makes 100 pixels. The ten details from 0.1 to 1 must
        // share that one raster, or each step of the animation would paint anew.
        var used = Enumerable.Range(1, 10).Select(step => Show(rasters, picture, step / 10f)).Distinct().ToList();
        Assert.Equal(100, Assert.Single(used).Width);
    }

    [Fact]
    public void APictureThatStaysEnlargedBecomesSharp()
    {
        using var rasters = new PictureRasters(density: 0.5f, exact: false, faults.Add);
        // At detail 2 the sharp size is 200 × 0.5 × 2 = 200 pixels. Each try is a new frame, as
        // when the picture stays on screen.
        Assert.True(SpinWait.SpinUntil(() => Show(rasters, Square(200, 1), 2).Width == 200, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void OldPicturesMakeRoomWhileThoseOnScreenStay()
    {
        using var rasters = new PictureRasters(density: 0.5f, exact: true, faults.Add);
        // Smaller than a backdrop, which would be let go as soon as another one came, so that only the budget drops them.
        var (kept, dropped) = (Square(1300, 0), Square(1300, 1));
        var (keptRaster, droppedRaster) = (Show(rasters, kept), Show(rasters, dropped));
        // Eighteen more rasters of 650 by 650 pixels go past the budget. The kept picture is in
        // each of these frames, the dropped one in none.
        for (var i = 2; i < 20; i++)
        {
            rasters.Prepare([Item(kept, 1), Item(Square(1300, i), 1)], ++frame);
            Assert.Same(keptRaster, rasters.Get(kept, Look.Plain, 1));
        }

        Assert.NotSame(droppedRaster, Show(rasters, dropped));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABackdropThatNoLongerShowsIsLetGoBeforeTheNextIsPainted(bool isGone)
    {
        // Each is a screenful, though together they are well within the budget.
        using var rasters = new PictureRasters(density: 0.5f, exact: true, faults.Add);
        // At 700 by 700 pixels the first and last count as backdrops, where the 650 by 650 of the
        // test above do not.
        var (old, small, next) = (Square(1400, 0), Square(200, 1), Square(1400, 2));
        var (oldRaster, smallRaster) = (Show(rasters, old), Show(rasters, small));
        // Puts the old backdrop back on screen, so that it is the last thing shown before the next
        // one comes.
        Show(rasters, old);
        rasters.Prepare(isGone ? [Item(next, 1)] : [Item(old, 1), Item(next, 1)], ++frame);
        // A different raster means that the old one was let go and had to be painted again.
        Assert.Equal(isGone, !ReferenceEquals(oldRaster, Show(rasters, old)));
        // The small picture was missing from that frame too, yet it stays: being off screen costs
        // a raster its place at once when it is as large as a backdrop.
        Assert.Same(smallRaster, Show(rasters, small));
    }

    [Fact]
    public void APictureThatCannotBePaintedIsReportedOnceAndLeftBlank()
    {
        using var rasters = new PictureRasters(density: 1, exact: true, faults.Add);
        var broken = Picture.Of(50, 50, Shape.Glyph("no-such-glyph", new(0, 0, 50, 50)).Fill(Color.White));
        // The picture is shown twice, so that the single fault below proves the second frame did
        // not report it again.
        Show(rasters, broken);
        Assert.All(Show(rasters, broken).Pixels.ToArray(), pixel => Assert.Equal(0u, pixel));
        Assert.Contains("no-such-glyph", Assert.Single(faults).Message);
    }

    [Fact]
    public void ASizeLostWithItsAtlasPageIsPaintedAgainAlike()
    {
        var (rasters, picture, lost, pixels) = ShownOnce(exact: true, 2);
        using var _ = rasters;

        // As when its pixels were left on a shared page alone, and the page has been wiped since.
        lost.Release();
        Assert.True(lost.IsLost);
        var again = Show(rasters, picture);
        Assert.NotSame(lost, again);
        Assert.Equal(pixels, again.Pixels.ToArray());

        // Lost after the frame was prepared, as when a page that was long unused is dropped as the frame begins.
        rasters.Prepare([Item(picture, 1)], ++frame);
        again.Release();
        // Prepare found this raster whole, so Get has to notice the loss itself and paint anew.
        var late = rasters.Get(picture, Look.Plain, 1);
        Assert.NotSame(again, late);
        Assert.Equal(pixels, late.Pixels.ToArray());
    }

    [Fact]
    public void WhileALostSizeIsPaintedAgainThePreviewStandsInAtOnce()
    {
        var (rasters, picture, lost, pixels) = ShownOnce(exact: false, 3);
        using var _ = rasters;

        // The preview is 40 pixels across, and is painted ahead in the background.
        const float PreviewDetail = 0.397f;
        // The preview is 200 × 0.5 × 0.397 = 39.7 pixels, rounded to 40. The comparison with null
        // is there to make each try show a frame, which gives the background work its chance.
        Assert.True(SpinWait.SpinUntil(
            () => Show(rasters, picture) != null && rasters.Get(picture, Look.Plain, PreviewDetail).Width == 40, TimeSpan.FromSeconds(30)));
        var preview = rasters.Get(picture, Look.Plain, PreviewDetail);
        Assert.True(preview.StandsIn);
        Assert.False(lost.StandsIn);

        lost.Release();
        // The very next frame gets the preview, with no wait for the full size.
        Assert.Same(preview, Show(rasters, picture));
        Assert.True(SpinWait.SpinUntil(() => Show(rasters, picture).Width == 100, TimeSpan.FromSeconds(30)));
        Assert.Equal(pixels, Show(rasters, picture).Pixels.ToArray());
    }

    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(0.9f, 1, 1, 2)]
    [InlineData(1, 0.9f, 1, 2)]
    [InlineData(1, 1, 0.9f, 2)]
    public void OnlyASolidPictureOverTheWholeViewHidesWhatIsBehindIt(float paint, float tint, float size, int itemsLeft)
    {
        using var rasters = new PictureRasters(density: 0.5f, exact: true, faults.Add);
        var (min, max) = (View.Bounds.Min * size, View.Bounds.Max * size);
        // The box reaches past the picture on each side, so no soft edge of its own makes the
        // cover's rim translucent.
        var cover = Item(Picture.Of(8, 8, Shape.Box(new(-8, -8, 24, 24)).Fill(Color.White.WithAlpha(paint))), 1) with
        {
            TopLeft = new(min.X, max.Y),
            TopRight = max,
            BottomRight = new(max.X, min.Y),
            BottomLeft = min,
            LeftColor = Color.White.WithAlpha(tint),
            RightColor = Color.White,
        };
        // Later items are drawn over earlier ones, so the cover comes last.
        DrawItem[] items = [Item(Square(200, 0), 1), cover];
        rasters.Prepare(items, ++frame);
        Assert.Equal(itemsLeft, rasters.Prepare(items, ++frame).Length);
    }

    /// <summary>
    /// The variant alters the circle, so that squares of the same side are different pictures with
    /// rasters of their own.
    /// </summary>
    private static Picture Square(float side, int variant) => Picture.Of(side, side, Shape.Circle(variant, 0, 10).Fill(Color.White));

    /// <summary>
    /// The corners left out stay at zero, so the item spans next to nothing of the view and cannot
    /// hide another.
    /// </summary>
    private static DrawItem Item(Picture picture, float detail) =>
        new() { Picture = picture, Detail = detail, TopRight = Vector2.One, Clip = View.Bounds };

    private Raster Show(PictureRasters rasters, Picture picture, float detail = 1)
    {
        rasters.Prepare([Item(picture, detail)], ++frame);
        return rasters.Get(picture, Look.Plain, detail);
    }

    /// <summary>A square shown once, at half density, with the pixels it was shown with.</summary>
    private (PictureRasters Rasters, Picture Picture, Raster Shown, uint[] Pixels) ShownOnce(bool exact, int variant)
    {
        // The caller has to dispose of these.
        var rasters = new PictureRasters(density: 0.5f, exact, faults.Add);
        var picture = Square(200, variant);
        var shown = Show(rasters, picture);
        // The pixels are copied now, because the tests release the raster and compare the
        // repainted one with them.
        return (rasters, picture, shown, shown.Pixels.ToArray());
    }
}
