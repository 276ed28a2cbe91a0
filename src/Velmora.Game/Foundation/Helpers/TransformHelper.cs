namespace Velmora.Game;

/// <summary>Scatters, aims and shakes things. None of it bears on the rules.</summary>
public static class TransformHelper
{
    /// <summary>A random point at most so far from <paramref name="point"/> along each axis.</summary>
    public static Vector2 Shift(Vector2 point, float xshift, float yshift) =>
        point + new Vector2(Dice.Looks.Between(-xshift, xshift), Dice.Looks.Between(-yshift, yshift));

    public static void Aim(Node node, Node target) => node.AimAt(target.Position);

    public static void Aim(Node node, Vector2 targetPos) => node.AimAt(targetPos);

    public static void Aim(Node node, Vector2 originPos, Vector2 targetPos) => node.Rotation = Angles.Of(targetPos - originPos);

    /// <summary>Degrees anticlockwise from the first direction to the second.</summary>
    public static float AngleSigned(Vector2 first, Vector2 second) =>
        Angles.Of(new Vector2(Vector2.Dot(first, second), first.X * second.Y - first.Y * second.X));

    public static void Shake(Node target, float shakedistance, float shakePeriodTime, int shakeTimes) =>
        target.MoveLocalXTo(target.LocalX + shakedistance, shakePeriodTime).Ease(Ease.Shake).Loop(Math.Max(1, shakeTimes));
}
