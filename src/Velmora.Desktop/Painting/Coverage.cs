namespace Velmora.Desktop;

/// <summary>Where a raster has any paint. Frames and foregrounds are mostly clear, which costs as much to draw as the rest.</summary>
/// <param name="Patches">Rectangles that hold all the paint and do not overlap, from (0, 0) at the top left to (1, 1).</param>
/// <param name="IsOpaque">Nothing behind it shows through anywhere.</param>
internal sealed record Coverage(Rect[] Patches, bool IsOpaque)
{
    /// <summary>The whole raster as one piece, from (0, 0) at the top left to (1, 1).</summary>
    public static readonly Quad[] WholePiece = [new(Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY)];

    /// <summary>Written after the piece that it takes, since static fields are set in the order written.</summary>
    public static readonly Coverage Whole = new([DrawList.WholePicture], IsOpaque: false);

    /// <summary>
    /// Where the paint lies when the raster is drawn turned, where the square corners of patches would take in much that is
    /// clear, as of spokes: quads that do not overlap, from (0, 0) at the top left to (1, 1). Each band of rows has a piece
    /// for each run of paint across it, whose sides slope with the paint's edges, given as a few quads whose corners meet
    /// those of the pieces above and below.
    /// </summary>
    public Quad[] Pieces { get; private init; } = WholePiece;

    /// <summary>A raster is looked at in square cells: about this many along its longer side, but none smaller than the least.</summary>
    private const int CellsAlong = 24;
    private const int LeastCellSide = 12;

    /// <summary>Patches that cover more than this share are not worth their corners.</summary>
    private const float MostPatchedShare = 0.75f;

    private const uint LeastOpaque = 0xff000000;

    public static Coverage Of(Raster raster)
    {
        if (!raster.Pixels.ContainsAnyInRange(0u, LeastOpaque - 1))
        {
            return Whole with { IsOpaque = true };
        }

        var size = new Vector2(raster.Width, raster.Height);
        var patches = FindPatches(raster).ConvertAll(patch => Rect.Between(patch.Min / size, patch.Max / size));
        var coverage = patches.Sum(patch => patch.Width * patch.Height) > MostPatchedShare ? Whole : new([.. patches], IsOpaque: false);
        return coverage with { Pieces = TurnedPieces.Of(raster) };
    }

    /// <summary>In pixels: the runs of painted cells in each row, joined to an equal run in the row above.</summary>
    private static List<Rect> FindPatches(Raster raster)
    {
        var side = Math.Max(LeastCellSide, Math.Max(raster.Width, raster.Height) / CellsAlong);
        var patches = new List<Rect>();
        for (var top = 0; top < raster.Height; top += side)
        {
            for (var left = 0; left < raster.Width; left += side)
            {
                var start = left;
                while (left < raster.Width && HasPaint(raster, left, top, side))
                {
                    left += side;
                }

                if (left > start)
                {
                    Join(patches, Rect.Between(new(start, top), new(Math.Min(left, raster.Width), Math.Min(top + side, raster.Height))));
                }
            }
        }

        return patches;
    }

    private static void Join(List<Rect> patches, Rect run)
    {
        var above = patches.FindIndex(patch => (patch.X, patch.Width, patch.Max.Y) == (run.X, run.Width, run.Y));
        if (above < 0)
        {
            patches.Add(run);
        }
        else
        {
            patches[above] = Rect.Between(patches[above].Min, run.Max);
        }
    }

    /// <summary>The pixels around the cell count too, since stretching blends them into it.</summary>
    private static bool HasPaint(Raster raster, int left, int top, int side)
    {
        var reach = side + 2 * Raster.Margin;
        for (var y = top; y < Math.Min(top + reach, raster.OuterHeight); y++)
        {
            if (raster.Row(y)[left..Math.Min(left + reach, raster.OuterWidth)].ContainsAnyExcept(0u))
            {
                return true;
            }
        }

        return false;
    }
}
