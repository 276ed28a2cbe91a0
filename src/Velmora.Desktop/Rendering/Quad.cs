namespace Velmora.Desktop;

/// <summary>Four corners in pixels, with y pointing down.</summary>
internal readonly record struct Quad(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)
{
    private const float Tolerance = 0.01f;

    public Rect Bounds => Rect.Between(
        Vector2.Min(Vector2.Min(TopLeft, TopRight), Vector2.Min(BottomLeft, BottomRight)),
        Vector2.Max(Vector2.Max(TopLeft, TopRight), Vector2.Max(BottomLeft, BottomRight)));

    /// <summary>Its sides run along the pixel grid.</summary>
    public bool IsUpright => MathF.Abs(TopLeft.Y - TopRight.Y) < Tolerance && MathF.Abs(TopLeft.X - BottomLeft.X) < Tolerance;

    public bool IsUprightRectangle => IsUpright && Vector2.Distance(BottomRight, new(TopRight.X, BottomLeft.Y)) < Tolerance;

    /// <summary>Its opposite sides are alike, as of any rectangle turned, stretched or slanted.</summary>
    public bool IsParallelogram => Vector2.Distance(TopLeft + BottomRight, TopRight + BottomLeft) < Tolerance;

    public static Quad Spanning(Vector2 corner, Vector2 across, Vector2 down) =>
        new(corner, corner + across, corner + across + down, corner + down);

    /// <summary>A part of an upright rectangle, given from (0, 0) at its top left to (1, 1).</summary>
    public Quad Part(Rect share)
    {
        var (min, max) = (Vector2.Lerp(TopLeft, BottomRight, share.Min), Vector2.Lerp(TopLeft, BottomRight, share.Max));
        return new(min, new(max.X, min.Y), max, new(min.X, max.Y));
    }

    /// <summary>
    /// A part of a parallelogram, given by its corners from (0, 0) at the top left to (1, 1). The parallelogram's two triangles
    /// map it alike, so the part takes each pixel from the same place as the whole would.
    /// </summary>
    public Quad Part(in Quad share)
    {
        var (corner, across, down) = (TopLeft, TopRight - TopLeft, BottomLeft - TopLeft);
        return new(At(share.TopLeft), At(share.TopRight), At(share.BottomRight), At(share.BottomLeft));

        Vector2 At(Vector2 point) => corner + point.X * across + point.Y * down;
    }

    public Quad Rounded() => new(Round(TopLeft), Round(TopRight), Round(BottomRight), Round(BottomLeft));

    /// <summary>Biased a little, so that an edge on a half pixel goes the same way for both quads that share it.</summary>
    public static Vector2 Round(Vector2 point) => Vector2.Round(point + new Vector2(Tolerance));
}
