/*
 * Compares each painted pixel with a front that rises through a noise pattern as the share burnt
 * grows. Construction starts making the pattern on a pool thread; Burn waits for it, stretches it
 * over the raster through Sample, and has Scorch clear, tint or keep each pixel.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Desktop;

/// <summary>Burns a raster away along a cloudy pattern, behind an edge that glows like embers.</summary>
internal sealed class Dissolver
{
    private const int NoiseSide = 128;

    /// <summary>The widths, in noise values, of the glowing band and of the soft rim where it gives out.</summary>
    private const float Band = 0.16f;
    private const float Rim = 0.03f;

    private static readonly Vector3 Flame = new(1, 0.93f, 0.6f);
    private static readonly Vector3 Ember = new(1, 0.32f, 0.05f);

    private readonly Task<float[]> noise = Task.Run(MakeNoise);

    /// <summary>A new raster, which the caller disposes of.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Raster Burn(Raster source, float share)
    {
        var burnt = new Raster(source.Width, source.Height);
        var before = source.Pixels;
        var after = burnt.Pixels;
        var pattern = noise.Result;
        // Runs from -Band to 1: at share 0 each distance is at least Band, so no pixel changes; at
        // share 1 each is below 0, so all clear. Share 0.5 gives 0.42.
        var front = share * (1 + Band) - Band;
        // The last pixel of the longer side lands just short of 127, so the right and lower
        // neighbours that Sample reads stay inside the grid.
        var pace = (NoiseSide - 1f) / Math.Max(source.OuterWidth, source.OuterHeight);
        for (int y = 0, i = 0; y < source.OuterHeight; y++)
        {
            for (var x = 0; x < source.OuterWidth; x++, i++)
            {
                after[i] = before[i] == 0 ? 0 : Scorch(before[i], Sample(pattern, NoiseSide, x * pace, y * pace) - front);
            }
        }

        return burnt;
    }

    private static uint Scorch(uint pixel, float distance)
    {
        if (distance is <= 0 or >= Band)
        {
            return distance <= 0 ? 0 : pixel;
        }

        var color = new Vector3(pixel & 255, (pixel >> 8) & 255, (pixel >> 16) & 255);
        var alpha = pixel >> 24;
        var cooled = distance / Band;
        // Scaled by alpha here, and by left together with alpha below, so that the result stays
        // premultiplied.
        var glow = Vector3.Lerp(Flame, Ember, MathF.Min(1, 1.6f * cooled)) * alpha;
        var left = MathF.Min(1, distance / Rim);
        // Cubing holds the pixel's own colour back: at distance 0.08, cooled is 0.5 and only an
        // eighth of it shows.
        color = Vector3.Lerp(glow, color, cooled * cooled * cooled) * left;
        return (uint)color.X | ((uint)color.Y << 8) | ((uint)color.Z << 16) | ((uint)(alpha * left) << 24);
    }

    private static float Sample(float[] grid, int side, float x, float y)
    {
        var i = (int)y * side + (int)x;
        var (across, down) = (x - (int)x, y - (int)y);
        return float.Lerp(float.Lerp(grid[i], grid[i + 1], across), float.Lerp(grid[i + side], grid[i + side + 1], across), down);
    }

    /// <summary>Three octaves of value noise, then ranked, so that equal steps burn equal areas.</summary>
    private static float[] MakeNoise()
    {
        var values = new float[NoiseSide * NoiseSide];
        var chance = new Random(7);
        foreach (var cells in (int[])[5, 11, 23])
        {
            // The extra row and column give the last cells neighbours to blend with; dividing by
            // cells makes finer octaves weaker.
            var grid = Enumerable.Range(0, (cells + 1) * (cells + 1)).Select(_ => chance.NextSingle() / cells).ToArray();
            var pace = cells / (float)NoiseSide;
            for (var i = 0; i < values.Length; i++)
            {
                values[i] += Sample(grid, cells + 1, i % NoiseSide * pace, i / NoiseSide * pace);
            }
        }

        var order = Enumerable.Range(0, values.Length).ToArray();
        // Moves each value's index along with it, so that its rank can be written back to its own
        // place.
        Array.Sort(values, order);
        for (var rank = 0; rank < order.Length; rank++)
        {
            values[order[rank]] = rank / (float)order.Length;
        }

        return values;
    }
}
