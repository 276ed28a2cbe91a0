namespace Velmora.Engine;

/// <summary>Angles are degrees, anticlockwise from the right.</summary>
public static class Angles
{
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The vector at length 1; the zero vector stays zero.</summary>
    public static Vector2 Unit(this Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);
}
