namespace Velmora.Desktop;

/// <summary>Where a raster has any paint. Most pictures have wide clear parts, which cost as much to draw as the rest.</summary>
/// <param name="Patches">Rectangles that hold all the paint, from (0, 0) at the top left to (1, 1).</param>
/// <param name="IsOpaque">Nothing behind it shows through anywhere.</param>
internal sealed record Coverage(Rect[] Patches, bool IsOpaque)
{
    public static readonly Coverage Whole = new([DrawList.WholePicture], IsOpaque: false);

    /// <summary>A raster is cut into bands of this height, and a band is split where it is clear for this far.</summary>
    private const int BandHeight = 64;
    private const int LeastGap = 64;

    private const uint LeastOpaque = 0xff000000;

    public static Coverage Of(Raster raster)
    {
        if (!raster.Pixels.ContainsAnyInRange(0u, LeastOpaque - 1))
        {
            return Whole with { IsOpaque = true };
        }

        var size = new Vector2(raster.Width, raster.Height);
        var bandHeight = raster.Height > 4 * BandHeight ? BandHeight : raster.Height;
        var patches = new List<Rect>();
        for (var top = 0; top < raster.Height; top += bandHeight)
        {
            foreach (var patch in PatchesOfBand(raster, top, Math.Min(top + bandHeight, raster.Height)))
            {
                patches.Add(Rect.Between(patch.Min / size, patch.Max / size));
            }
        }

        return new([.. patches], IsOpaque: false);
    }

    /// <summary>In pixels, and one wider than the paint on every side, since stretching blends a pixel into its neighbours.</summary>
    private static List<Rect> PatchesOfBand(Raster raster, int top, int bottom)
    {
        Span<uint> columns = stackalloc uint[raster.OuterWidth];
        var (first, last) = (bottom, top);
        for (var y = top - Raster.Margin; y <= bottom; y++)
        {
            var row = raster.Row(y + Raster.Margin);
            if (row.ContainsAnyExcept(0u))
            {
                (first, last) = (Math.Clamp(y - 1, top, first), Math.Min(y + 2, bottom));
                for (var x = 0; x < row.Length; x++)
                {
                    columns[x] |= row[x];
                }
            }
        }

        var patches = new List<Rect>();
        ReadOnlySpan<uint> gap = stackalloc uint[LeastGap];
        for (var from = 0; columns[from..].IndexOfAnyExcept(0u) is >= 0 and var skipped;)
        {
            var start = from + skipped;
            from = columns[start..].IndexOf(gap) is >= 0 and var length ? start + length : columns.LastIndexOfAnyExcept(0u) + 1;
            var (left, right) = (Math.Max(0, start - Raster.Margin - 1), Math.Min(raster.Width, from - Raster.Margin + 1));
            patches.Add(Rect.Between(new(left, first), new(right, last)));
        }

        return patches;
    }
}
