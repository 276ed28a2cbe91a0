/*
 * Paints small pictures and compares single pixels with the colours that fills, outlines, fades,
 * turns and ramps should give. The layer cases are kept in a table under their names, and
 * LayersCombine looks each up and samples it left and right of the middle. The rest check ramps,
 * the raster's margin and the dissolve.
 */
namespace Velmora.Desktop.Tests;

public sealed class PicturePainterTests
{
    private const uint Clear = 0;
    /// <summary>
    /// The highest byte is alpha and the lowest red, with blue and green between. Colours are
    /// multiplied by alpha: red faded to 0.2 is 0x33000033, as 0.2 × 255 is 51, or 0x33.
    /// </summary>
    private const uint Red = 0xff0000ff;
    private const uint Blue = 0xffff0000;

    private static readonly Color RedPaint = new(1, 0, 0);
    private static readonly Color BluePaint = new(0, 0, 1);
    private static readonly Shape LeftHalf = Shape.Box(new(0, 0, 20, 40)).Fill(RedPaint);
    private static readonly Shape Cover = Shape.Box(new(0, 0, 40, 40)).Fill(BluePaint);
    private static readonly Shape Nested = Shape.Of(Picture.Of(40, 40, LeftHalf), new(0, 0, 40, 40));

    /// <summary>The layers, and the pixels left and right of the middle.</summary>
    private static readonly Dictionary<string, (Shape[] Shapes, uint Left, uint Right)> Cases = new()
    {
        ["an outline grows the shape"] = ([LeftHalf.Outline(BluePaint, 8)], Red, Blue),
        ["fill and outline fade as one"] = ([LeftHalf.Outline(BluePaint, 8).Faded(0.2f)], 0x33000033, 0x33330000),
        ["moved"] = ([LeftHalf.Moved(20, 0)], Clear, Red),
        ["turned"] = ([Nested.Turned(180)], Clear, Red),
        ["artwork is recoloured by a fill"] = ([Nested.Fill(BluePaint)], Blue, Clear),
        ["artwork is outlined"] = ([Nested.Outline(BluePaint, 8)], Red, Blue),
    };

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void LayersCombine(string name)
    {
        var (shapes, left, right) = Cases[name];
        var raster = Raster.Of(Picture.Of(40, 40, shapes), Look.Plain, 80, 80);
        // At two pixels to the unit, the samples lie near 16 and 24, either side of the left
        // half's edge at 20.
        Assert.Equal((left, right), (At(raster, 32, 40), At(raster, 48, 40)));
    }

    [Fact]
    public void ARampTurnedBackAQuarterRunsLeftToRight()
    {
        var raster = Raster.Of(Picture.Of(40, 40, Cover.Fill(Paint.Linear(RedPaint, BluePaint, -90))), Look.Plain, 40, 40);
        // The lowest byte is red, which is near its full 255 at the left edge and near 0 at the
        // right.
        Assert.InRange(At(raster, 0, 39) & 255, 240u, 255u);
        Assert.InRange(At(raster, 39, 0) & 255, 0u, 15u);
    }

    /// <summary>
    /// Pixels takes in the margin around the 5 by 3 raster, so a margin left clear would fail here.
    /// </summary>
    [Fact]
    public void TheMarginRepeatsTheEdgeSoThatStretchingLeavesNoSeam() =>
        Assert.All(Raster.Of(Picture.Of(40, 40, Cover), Look.Plain, 5, 3).Pixels.ToArray(), pixel => Assert.Equal(Blue, pixel));

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 0.58f)]
    [InlineData(1f, 0f)]
    public void ADissolveGoesFromWholeToNothing(float share, float left)
    {
        var burnt = new Dissolver().Burn(Raster.Of(Picture.Blank, Look.Plain, 100, 100), share);
        // Halfway through, about 0.58 of the pixels are left, not half.
        Assert.Equal(left, burnt.Pixels.ToArray().Count(pixel => pixel != 0) / (float)burnt.Area, 0.02f);
    }

    /// <summary>
    /// Counts x and y from the first pixel inside the margin.
    /// </summary>
    private static uint At(Raster raster, int x, int y) => raster.Pixels[(y + Raster.Margin) * raster.OuterWidth + x + Raster.Margin];
}
