namespace Velmora.Desktop;

/// <summary>
/// Finds where a raster's paint lies, for drawing it turned. The raster is cut into bands of rows. In each band, each run of
/// painted columns gets a piece whose left and right sides are straight lines laid along the run's edges, then pushed out
/// until every painted pixel lies inside. A pixel counts one further out each way, since sampling between pixels blends
/// the nearest ones in. The pieces are given as quads that meet corner to corner across the bands, so that the window
/// paints each pixel along a seam once, as it would the whole raster.
/// </summary>
internal static class TurnedPieces
{
    /// <summary>
    /// Rows in a band. Lower bands hug the paint closer, but every seam between them costs the driver pixels that it paints in
    /// part twice over; at rest this many cost least on the title's rays.
    /// </summary>
    private const int BandHeight = 48;

    /// <summary>Two runs with fewer clear columns than this between them are taken as one.</summary>
    private const int LeastGap = 4;

    /// <summary>
    /// A smaller raster costs less drawn whole than its pieces would save: the driver sets up each triangle, and pays again
    /// along every seam. A busy fight turns many small pictures.
    /// </summary>
    private const int LeastArea = 256 * 256;

    /// <summary>Pieces that cover more than this share are not worth their corners.</summary>
    private const float MostShare = 0.6f;

    /// <summary>How far a pixel's paint reaches when sampled, in pixels beyond its own.</summary>
    private const int Reach = 1;

    /// <returns>The pieces, from (0, 0) at the raster's top left to (1, 1); the whole raster where cutting is not worth it.</returns>
    public static Quad[] Of(Raster raster)
    {
        var (width, height) = (raster.Width, raster.Height);
        if (width * height < LeastArea)
        {
            return Coverage.WholePiece;
        }

        var bands = new List<List<Quad>>();
        var painted = new bool[raster.OuterWidth];
        var area = 0f;
        for (var top = 0; top < height; top += BandHeight)
        {
            bands.Add([]);
            area += AddBand(raster, top, Math.Min(top + BandHeight, height), painted, bands[^1]);
        }

        if (area > MostShare * width * height)
        {
            return Coverage.WholePiece;
        }

        var quads = new List<Quad>();
        for (var i = 0; i < bands.Count; i++)
        {
            foreach (var piece in bands[i])
            {
                AddQuads(piece, i > 0 ? bands[i - 1] : [], i + 1 < bands.Count ? bands[i + 1] : [], quads);
            }
        }

        var size = new Vector2(width, height);
        return [.. quads.Select(piece => new Quad(piece.TopLeft / size, piece.TopRight / size, piece.BottomRight / size, piece.BottomLeft / size))];
    }

    /// <summary>
    /// Cuts a piece into quads. Where a piece of the band above or below ends along this one's top or bottom, this one gets a
    /// corner there too: two triangles that share a side through the same two corners share its pixels, one taking each,
    /// where two sides that merely lie on one line might both take a pixel or neither. Each quad spans a step along the top
    /// and one along the bottom; where one side has more steps, the rest are triangles, quads with their last corner twice.
    /// </summary>
    private static void AddQuads(Quad piece, List<Quad> above, List<Quad> below, List<Quad> quads)
    {
        var tops = Corners(piece.TopLeft.X, piece.TopRight.X, above, static other => (other.BottomLeft.X, other.BottomRight.X));
        var bottoms = Corners(piece.BottomLeft.X, piece.BottomRight.X, below, static other => (other.TopLeft.X, other.TopRight.X));
        var (top, bottom) = (piece.TopLeft.Y, piece.BottomLeft.Y);
        var (i, j) = (0, 0);
        for (; i + 1 < tops.Count && j + 1 < bottoms.Count; i++, j++)
        {
            quads.Add(new(new(tops[i], top), new(tops[i + 1], top), new(bottoms[j + 1], bottom), new(bottoms[j], bottom)));
        }

        for (; i + 1 < tops.Count; i++)
        {
            quads.Add(new(new(tops[i], top), new(tops[i + 1], top), new(bottoms[j], bottom), new(bottoms[j], bottom)));
        }

        for (; j + 1 < bottoms.Count; j++)
        {
            quads.Add(new(new(tops[i], top), new(bottoms[j + 1], bottom), new(bottoms[j], bottom), new(bottoms[j], bottom)));
        }
    }

    /// <summary>The corners along one side of a piece: its ends, and where the neighbours' sides end within them, left to right.</summary>
    private static List<float> Corners(float left, float right, List<Quad> neighbours, Func<Quad, (float Left, float Right)> side)
    {
        List<float> corners = [left, right];
        foreach (var neighbour in neighbours)
        {
            var (low, high) = side(neighbour);
            foreach (var x in (ReadOnlySpan<float>)[low, high])
            {
                if (x > left && x < right && !corners.Contains(x))
                {
                    corners.Add(x);
                }
            }
        }

        corners.Sort();
        return corners;
    }

    /// <summary>Adds the pieces of the rows from <paramref name="top"/> to just above <paramref name="bottom"/>, in pixels.</summary>
    /// <returns>Their area.</returns>
    private static float AddBand(Raster raster, int top, int bottom, bool[] painted, List<Quad> pieces)
    {
        // A row's pixels blend with the rows next to it, which lie in the margin at the raster's top and bottom.
        Array.Clear(painted);
        for (var y = top - Reach; y < bottom + Reach; y++)
        {
            var row = raster.Row(y + Raster.Margin);
            for (var x = 0; x < row.Length; x++)
            {
                painted[x] |= row[x] != 0;
            }
        }

        var area = 0f;
        var (first, last) = (-1, -1);
        for (var x = 0; x <= painted.Length; x++)
        {
            if (x < painted.Length && !painted[x])
            {
                continue;
            }

            if (first >= 0 && (x == painted.Length || x - last > LeastGap))
            {
                // The run ends: its piece may reach halfway to the next one, and no further.
                var next = x == painted.Length ? raster.Width : (last + 1 + x) / 2f - Raster.Margin;
                var limits = (Low: pieces.Count > 0 && pieces[^1].TopLeft.Y == top ? Lowest(pieces[^1]) : 0, High: Math.Min(next, raster.Width));
                area += AddRun(raster, top, bottom, first, last, (Math.Max(0, limits.Low), limits.High), pieces);
                first = -1;
            }

            if (x < painted.Length)
            {
                (first, last) = (first < 0 ? x : first, x);
            }
        }

        return area;

        // The run before has taken the columns up to halfway; this one starts there.
        static float Lowest(Quad before) => Math.Max(before.TopRight.X, before.BottomRight.X);
    }

    /// <summary>Adds the piece of a run of painted columns, from <paramref name="first"/> to <paramref name="last"/> in the raster with its margin.</summary>
    /// <param name="limits">How far its sides may go, in pixels.</param>
    /// <returns>Its area.</returns>
    private static float AddRun(Raster raster, int top, int bottom, int first, int last, (float Low, float High) limits, List<Quad> pieces)
    {
        // For each row, the leftmost and rightmost pixel whose paint reaches it, from the rows next to it too.
        Span<float> lefts = stackalloc float[bottom - top];
        Span<float> rights = stackalloc float[bottom - top];
        var (from, to) = (-1, -1);
        for (var y = top; y < bottom; y++)
        {
            var (left, right) = (int.MaxValue, int.MinValue);
            for (var near = y - Reach; near <= y + Reach; near++)
            {
                var run = raster.Row(near + Raster.Margin)[first..(last + 1)];
                if (run.IndexOfAnyExcept(0u) is var start and >= 0)
                {
                    (left, right) = (Math.Min(left, first + start), Math.Max(right, first + run.LastIndexOfAnyExcept(0u)));
                }
            }

            if (left <= right)
            {
                (lefts[y - top], rights[y - top]) = (left - Raster.Margin - Reach, right - Raster.Margin + 1 + Reach);
                (from, to) = (from < 0 ? y : from, y);
            }
            else
            {
                (lefts[y - top], rights[y - top]) = (float.NaN, float.NaN);
            }
        }

        if (from < 0)
        {
            return 0;
        }

        var (leftTop, leftBottom) = Side(lefts, top, bottom, from, to, outwards: -1, limits);
        var (rightTop, rightBottom) = Side(rights, top, bottom, from, to, outwards: 1, limits);
        if (leftTop > rightTop || leftBottom > rightBottom)
        {
            // Sides laid out past where the paint ends have crossed: the piece is the run's upright bounds.
            (leftTop, rightTop) = (Math.Max(limits.Low, Extreme(lefts, -1)), Math.Min(limits.High, Extreme(rights, 1)));
            (leftBottom, rightBottom) = (leftTop, rightTop);
        }

        pieces.Add(new(new(leftTop, top), new(rightTop, top), new(rightBottom, bottom), new(leftBottom, bottom)));
        return (rightTop - leftTop + rightBottom - leftBottom) / 2 * (bottom - top);
    }

    /// <summary>
    /// A side, as where it crosses the band's top and bottom: a line from the first painted row's edge to the last one's,
    /// pushed <paramref name="outwards"/> until no row's paint lies beyond it. Where that line would leave its limits, the side
    /// stands upright at the furthest paint.
    /// </summary>
    /// <param name="edges">Where each row's paint ends on this side, from the pixel's edge; not a number where it has none.</param>
    private static (float Top, float Bottom) Side(Span<float> edges, int top, int bottom, int from, int to, int outwards, (float Low, float High) limits)
    {
        var (start, end) = (edges[from - top], edges[to - top]);
        var slope = to > from ? (end - start) / (to + 1 - from) : 0;
        var past = float.NegativeInfinity;
        for (var y = from; y <= to; y++)
        {
            var edge = edges[y - top];
            if (!float.IsNaN(edge))
            {
                // A row spans from its top to its bottom, so the line must clear the paint at both.
                past = Math.Max(past, Math.Max((edge - At(y)) * outwards, (edge - At(y + 1)) * outwards));
            }
        }

        var (atTop, atBottom) = (At(top) + past * outwards, At(bottom) + past * outwards);
        if (Math.Min(atTop, atBottom) < limits.Low || Math.Max(atTop, atBottom) > limits.High)
        {
            var upright = Math.Clamp(Extreme(edges, outwards), limits.Low, limits.High);
            return (upright, upright);
        }

        return (atTop, atBottom);

        float At(int y) => start + slope * (y - from);
    }

    /// <summary>The furthest edge of paint <paramref name="outwards"/>.</summary>
    private static float Extreme(Span<float> edges, int outwards)
    {
        var furthest = outwards < 0 ? float.PositiveInfinity : float.NegativeInfinity;
        foreach (var edge in edges)
        {
            if (!float.IsNaN(edge))
            {
                furthest = outwards < 0 ? Math.Min(furthest, edge) : Math.Max(furthest, edge);
            }
        }

        return furthest;
    }
}
