using Velmora.Game;

namespace Velmora.Desktop.Tests;

public sealed class TurnedPiecesTests
{
    public static TheoryData<string, int> Pictures => new()
    {
        { nameof(Motes.Rays), 480 },
        { nameof(Motes.Star), 300 },
        { nameof(Motes.Ring), 420 },
        { nameof(Motes.Slash), 270 },
        { nameof(Motes.Impact), 333 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void EveryPointThatSamplingTakesPaintFromLiesInOnePieceAlone(string name, int side)
    {
        var picture = (Picture)typeof(Motes).GetField(name)!.GetValue(null)!;
        using var raster = Raster.Of(picture, Look.Plain, side, side);
        AssertEveryPointThatTakesPaintLiesInOnePieceAlone(raster, side);
    }

    /// <summary>
    /// In the first band of 48 rows, a steep stroke in the top rows with a block of paint to its right lower down: laid along
    /// the stroke, its piece's right side would run on over the block and out of the raster by the band's bottom. In the
    /// second, the same turned about: a block near the left edge, and a stroke in the bottom rows whose left side would run
    /// back over it. In the third, such a stroke alone, whose left side would run out past the raster's left edge.
    /// </summary>
    [Fact]
    public void APieceReachesNeitherIntoTheNextNorOutOfTheRaster()
    {
        const int Side = 300;
        using var raster = new Raster(Side, Side);
        for (var y = 0; y < 10; y++)
        {
            raster.Row(y + Raster.Margin).Slice(Raster.Margin + 20 + (6 * y), 5).Fill(uint.MaxValue);
        }

        for (var y = 30; y < 48; y++)
        {
            raster.Row(y + Raster.Margin).Slice(Raster.Margin + 100, 10).Fill(uint.MaxValue);
        }

        for (var y = 48; y < 60; y++)
        {
            raster.Row(y + Raster.Margin).Slice(Raster.Margin + 3, 5).Fill(uint.MaxValue);
        }

        for (var y = 86; y < 96; y++)
        {
            raster.Row(y + Raster.Margin).Slice(Raster.Margin + 230 + (6 * (y - 86)), 5).Fill(uint.MaxValue);
            raster.Row(y + 48 + Raster.Margin).Slice(Raster.Margin + 20 + (6 * (y - 86)), 5).Fill(uint.MaxValue);
        }

        var pieces = TurnedPieces.Of(raster);
        Assert.All(pieces.SelectMany(piece => new[] { piece.TopLeft, piece.TopRight, piece.BottomRight, piece.BottomLeft }), corner =>
            Assert.True(corner is { X: >= 0 and <= 1, Y: >= 0 and <= 1 }, $"{corner} lies off the raster"));
        AssertEveryPointThatTakesPaintLiesInOnePieceAlone(raster, Side, pieces);
    }

    /// <summary>Where a corner lies inside another triangle's side, the two sides may both paint a pixel along it, or neither.</summary>
    [Theory]
    [MemberData(nameof(Pictures))]
    public void TrianglesMeetCornerToCorner(string name, int side)
    {
        using var raster = Raster.Of((Picture)typeof(Motes).GetField(name)!.GetValue(null)!, Look.Plain, side, side);
        var pieces = Triangles(raster.Coverage.Pieces).ToArray();
        var corners = pieces.SelectMany(piece => new[] { piece.TopLeft, piece.TopRight, piece.BottomRight }).Distinct().ToLookup(corner => corner.Y);
        foreach (var piece in pieces)
        {
            foreach (var (from, to) in new[] { (piece.TopLeft, piece.TopRight), (piece.TopRight, piece.BottomRight), (piece.BottomRight, piece.TopLeft) })
            {
                var (low, high) = (Math.Min(from.X, to.X), Math.Max(from.X, to.X));
                Assert.DoesNotContain(corners[from.Y], corner => from.Y == to.Y && corner.X > low && corner.X < high);
            }
        }
    }

    [Fact]
    public void SpokesAreCutFromTheClearBetweenThem()
    {
        using var raster = Raster.Of(Motes.Rays, Look.Plain, 800, 800);
        var share = Triangles(raster.Coverage.Pieces).Sum(Area);
        var painted = (float)(raster.Area - raster.Pixels.Count(0u)) / raster.Area;
        Assert.InRange(share, painted, 0.55f);
    }

    [Theory]
    [InlineData("small", 240)]
    [InlineData("opaque", 300)]
    public void APictureThatIsNotWorthCuttingIsOnePiece(string what, int side)
    {
        var picture = what == "small" ? Motes.Rays : Picture.Of(10, 10, Shape.Box(new(0, 0, 10, 10)).Fill(Color.White));
        using var raster = Raster.Of(picture, Look.Plain, side, side);
        Assert.Same(Coverage.WholePiece, raster.Coverage.Pieces);
    }

    private static void AssertEveryPointThatTakesPaintLiesInOnePieceAlone(Raster raster, int side, Quad[]? cut = null)
    {
        var quads = cut ?? raster.Coverage.Pieces;
        Assert.True(quads.Length > 1, "the picture is cut");
        var pieces = Triangles(InPixels(quads, side)).ToArray();

        // Sampled between pixels, a point takes paint from the pixels whose middles lie less than one pixel from it each way.
        for (var y = 0.125f; y < side; y += 0.25f)
        {
            var band = pieces.Where(piece => Math.Min(piece.TopLeft.Y, piece.BottomRight.Y) <= y && y <= Math.Max(piece.TopLeft.Y, piece.BottomRight.Y)).ToArray();
            for (var x = 0.125f; x < side; x += 0.25f)
            {
                var holding = band.Select(piece => Holds(piece, new(x, y))).ToArray();
                var inside = holding.Count(held => held.Inside);
                Assert.True(inside <= 1, $"({x}, {y}) lies in {inside} pieces");
                Assert.True(holding.Any(held => held.OnEdge) || !TakesPaint(raster, x, y), $"({x}, {y}) takes paint but lies in no piece");
            }
        }
    }

    /// <summary>The two triangles that the window draws a quad as, each with its last corner twice; those with no area paint nothing.</summary>
    private static IEnumerable<Quad> Triangles(IEnumerable<Quad> quads) => quads.SelectMany(quad => new Quad[]
    {
        new(quad.TopLeft, quad.TopRight, quad.BottomRight, quad.BottomRight), new(quad.TopLeft, quad.BottomRight, quad.BottomLeft, quad.BottomLeft),
    }).Where(triangle => Area(triangle) > 0);

    private static float Area(Quad triangle)
    {
        var (across, down) = (triangle.TopRight - triangle.TopLeft, triangle.BottomRight - triangle.TopLeft);
        return Math.Abs((across.X * down.Y) - (across.Y * down.X)) / 2;
    }

    private static IEnumerable<Quad> InPixels(Quad[] pieces, int side) => pieces.Select(piece =>
        new Quad(piece.TopLeft * side, piece.TopRight * side, piece.BottomRight * side, piece.BottomLeft * side));

    private static bool TakesPaint(Raster raster, float x, float y)
    {
        for (var row = (int)MathF.Floor(y - 1.5f); row <= y + 0.5f; row++)
        {
            for (var column = (int)MathF.Floor(x - 1.5f); column <= x + 0.5f; column++)
            {
                var (outerRow, outerColumn) = (row + Raster.Margin, column + Raster.Margin);
                if (Math.Abs(row + 0.5f - y) < 1 && Math.Abs(column + 0.5f - x) < 1 && outerRow >= 0 && outerRow < raster.OuterHeight
                    && outerColumn >= 0 && outerColumn < raster.OuterWidth && raster.Row(outerRow)[outerColumn] != 0)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Whether the point lies in the triangle that the piece is, or only on its edge.</summary>
    private static (bool Inside, bool OnEdge) Holds(Quad piece, Vector2 point)
    {
        var sides = (Side(piece.TopLeft, piece.TopRight), Side(piece.TopRight, piece.BottomRight), Side(piece.BottomRight, piece.TopLeft));
        var (least, most) = (Math.Min(sides.Item1, Math.Min(sides.Item2, sides.Item3)), Math.Max(sides.Item1, Math.Max(sides.Item2, sides.Item3)));
        return (least > 0 || most < 0, least >= 0 || most <= 0);

        float Side(Vector2 from, Vector2 to) => ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));
    }
}
