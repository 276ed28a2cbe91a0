using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>The arithmetic of each <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along its way the value is when a share <paramref name="t"/> of the time has passed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
        {
            return t <= 0 || ease is Ease.Shake or Ease.Punch ? 0 : 1;
        }

        return ease switch
        {
            Ease.Linear => t,
            Ease.Shake => MathF.Sin(t * MathF.Tau),
            Ease.Punch => MathF.Sin(t * 2 * MathF.Tau) * (1 - t) * (1 - t) * 1.3f,
            _ => Shaped(ease, t),
        };
    }

    // The curves come in threes (in, out, in and out), and the other two are mirrors of the first.
    private static float Shaped(Ease ease, float t)
    {
        var form = (ease - Ease.InSine) % 3;
        var curve = ease - form;
        return form switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + floor;
    }
}
