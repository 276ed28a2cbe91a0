namespace Velmora.Engine;

/// <summary>A smooth curve through at least four points. The first and the last are not visited; they only steer the ends.</summary>
public sealed class Spline(IReadOnlyList<Vector2> points)
{
    public Vector2 At(float t)
    {
        var sections = points.Count - 3;
        if (t >= 1)
        {
            return points[^2];
        }

        var along = MathF.Max(0, t) * sections;
        var i = Math.Min((int)along, sections - 1);
        var u = along - i;
        var (a, b, c, d) = (points[i], points[i + 1], points[i + 2], points[i + 3]);
        return b + 0.5f * u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
    }

    public Vector2 Heading(float t) => At(t + 0.01f) - At(t - 0.01f);
}
