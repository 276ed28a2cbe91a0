/*
 * Splits each sample into low, band and high parts and returns the one that its kind selects. Tune
 * must come before Next, and the two states carry over between samples, so each signal needs its
 * own copy of the struct.
 */
namespace Velmora.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct ResonantFilter(SoundFilter kind, float resonance)
{
    private const float HighestCutoff = Waveform.SampleRate * 0.45f;

    private readonly float damping = 1 / resonance;
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float cutoff)
    {
        // The cap keeps the angle below a quarter turn, where the tangent would blow up.
        slope = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / Waveform.SampleRate);
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Next(float sample)
    {
        var band = scale * (bandState + slope * (sample - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return kind switch
        {
            SoundFilter.LowPass => low,
            SoundFilter.BandPass => band,
            _ => sample - damping * band - low,
        };
    }
}
