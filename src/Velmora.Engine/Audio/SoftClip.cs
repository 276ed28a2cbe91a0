namespace Velmora.Engine;

/// <summary>Leaves ordinary levels alone and bends the peaks above them under a ceiling.</summary>
internal static class SoftClip
{
    private const float Knee = 0.7f;
    private const float Headroom = 0.22f;

    public static short ToSample(float level)
    {
        var excess = MathF.Abs(level) - Knee;
        var bent = excess <= 0 ? level : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), level);
        return (short)(bent * short.MaxValue);
    }
}
