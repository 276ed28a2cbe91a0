namespace Velmora.Game;

public static partial class BlockHelper
{
    /// <summary>Degrees anticlockwise from one direction to another.</summary>
    public static float AngleSigned(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)));

    /// <summary>A path for <see cref="Node.MoveAlong"/> through the midpoint, scaled about the world's origin.</summary>
    public static Vector2[] GetSpline(Vector2 origin, Vector2 target, float dirctx, float dircty) =>
        [origin, origin, (origin + target) / 2 * new Vector2(dirctx, dircty), target, target];

    /// <summary>
    /// A path for <see cref="Node.MoveAlong"/> that bows to the right by <paramref name="offset"/>; a level one stays straight.
    /// </summary>
    public static Vector2[] GetSplineBetter(Vector2 startPos, Vector2 endPos, float offset)
    {
        var way = endPos - startPos;
        var sideways = Unit(new Vector2(way.Y, -way.X) * way.Y);
        return [startPos, startPos, (startPos + endPos) / 2 + sideways * offset, endPos, endPos];
    }

    public static Vector2 GetBetweenPointByPercent(Vector2 start, Vector2 end, float percent) => start + (end - start) * percent;

    public static Vector2 GetBetweenPointByDistance(Vector2 start, Vector2 end, float distance) => start + Unit(end - start) * distance;

    private static Vector2 Unit(Vector2 vector) => vector.LengthSquared() < 1e-10f ? Vector2.Zero : Vector2.Normalize(vector);
}
