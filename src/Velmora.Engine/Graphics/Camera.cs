namespace Velmora.Engine;

/// <summary>The camera stands still but for its shake, which moves what is drawn and never what is picked.</summary>
public sealed class Camera
{
    private const float SwingsPerSecond = 17;

    private float strength;
    private float startTime;
    private float duration;

    public Vector2 Offset
    {
        get
        {
            var phase = Clock.Now * SwingsPerSecond * MathF.Tau;
            return Reach * new Vector2(MathF.Sin(phase), MathF.Sin(0.77f * phase + 1));
        }
    }

    private float Reach => duration > 0 ? strength * MathF.Max(0, 1 - (Clock.Now - startTime) / duration) : 0;

    /// <summary>Shakes by up to <paramref name="strength"/> world units, dying down; a stronger shake is not cut short.</summary>
    public static void Shake(float strength, float seconds)
    {
        var camera = Runtime.Get<Camera>();
        if (strength >= camera.Reach)
        {
            (camera.strength, camera.startTime, camera.duration) = (strength, Clock.Now, seconds);
        }
    }
}
