using System.Runtime.InteropServices;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Velmora.Desktop;

/// <summary>
/// One quad of a frame, with all that decides its pixels. Two that are the same give the same pixels: within one edition of a
/// texture, a place on it is written once.
/// </summary>
/// <param name="Texture">Compared by identity.</param>
/// <param name="Edition">Goes up whenever the texture's places are written afresh.</param>
/// <param name="Clip">The scissor, in pixels.</param>
internal readonly record struct DrawnQuad(object Texture, int Edition, Rectangle Clip, DrawnQuad.Corners Points)
{
    /// <summary>
    /// Folds the corners' bytes, so that most quads that differ are told apart without comparing them: a busy frame pairs
    /// thousands of quads that differ with those of the last frame.
    /// </summary>
    private readonly ulong pointsKey = KeyOf(Points);

    // Compared where it lies, without a copy.
    private readonly Corners points = Points;

    public Corners Points => points;

    /// <summary>The pixels that it may touch: its bounds rounded outwards, within its clip.</summary>
    public Rectangle Reach
    {
        get
        {
            var (a, b, c, d) = (points.TopLeft.Position, points.TopRight.Position, points.BottomRight.Position, points.BottomLeft.Position);
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            if (!float.IsFinite(min.X + min.Y + max.X + max.Y))
            {
                return Clip;
            }

            var (left, top) = ((int)MathF.Floor(Math.Max(min.X, Clip.Left)), (int)MathF.Floor(Math.Max(min.Y, Clip.Top)));
            var (right, bottom) = ((int)MathF.Ceiling(Math.Min(max.X, Clip.Right)), (int)MathF.Ceiling(Math.Min(max.Y, Clip.Bottom)));
            return right > left && bottom > top ? new(left, top, right - left, bottom - top) : Rectangle.Empty;
        }
    }

    /// <summary>The same texture, edition, clip and corners, bit for bit.</summary>
    public bool IsSameAs(in DrawnQuad other)
    {
        if (pointsKey != other.pointsKey || !ReferenceEquals(Texture, other.Texture) || Edition != other.Edition || Clip != other.Clip)
        {
            return false;
        }

        return MemoryMarshal.AsBytes(new ReadOnlySpan<Corners>(in points)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<Corners>(in other.points)));
    }

    private static ulong KeyOf(in Corners points)
    {
        var key = 0UL;
        foreach (var word in MemoryMarshal.Cast<Corners, ulong>(new ReadOnlySpan<Corners>(in points)))
        {
            key = (BitOperations.RotateLeft(key, 23) ^ word) * 0x9E3779B97F4A7C15UL;
        }

        return key;
    }

    /// <summary>A corner as the graphics card takes it: pixels, texture coordinates, and a packed premultiplied tint.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public readonly record struct Vertex(Vector2 Position, Vector2 Source, uint Tint);

    /// <summary>In the order in which the triangles take them.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public readonly record struct Corners(Vertex TopLeft, Vertex TopRight, Vertex BottomRight, Vertex BottomLeft);
}
