/*
 * Fills a span with one finished layer: the oscillator's wave, filtered if the layer asks for it,
 * is saturated, shaped by the envelope and scaled to the layer's gain. Each step rewrites the span
 * in place, so their order matters. Oscillator and filter start afresh in each call and the noise
 * follows the seed, so a note rendered again for a later stretch of the mix comes out the same.
 */
namespace Velmora.Engine;

/// <summary>Renders one layer: source, filter, saturation, envelope.</summary>
internal static class LayerRenderer
{
    // Glides and sweeps are worked out once in this many samples.
    private const int ControlStep = 16;

    public static void Render(SoundLayer layer, int seed, Span<float> samples)
    {
        Generate(layer, seed, samples);
        if (layer.Drive > 0)
        {
            // Drive is the peak that the tanh sees, whatever level the filter left: at 1 the
            // loudest sample becomes 0.76, at 5 nearly 1.
            ScaleToPeak(samples, layer.Drive);
            foreach (ref var sample in samples)
            {
                sample = MathF.Tanh(sample);
            }
        }

        ApplyEnvelope(layer, samples);
        // Comes last, since saturation and envelope both change the peak.
        ScaleToPeak(samples, layer.Gain);
    }

    private static void Generate(SoundLayer layer, int seed, Span<float> samples)
    {
        var oscillator = new Oscillator(layer, seed);
        var filter = new ResonantFilter(layer.Filter, layer.Resonance);
        // An unfiltered layer's cutoffs default to 0, from which Glide would give NaN.
        var isFiltered = layer.Filter != SoundFilter.None;
        for (var start = 0; start < samples.Length; start += ControlStep)
        {
            var progress = (float)start / samples.Length;
            var vibrato = 1 + layer.VibratoDepth * MathF.Sin(MathF.Tau * layer.VibratoRate * start / Waveform.SampleRate);
            var step = Glide(layer.Frequency, layer.EndFrequency, progress) * vibrato / Waveform.SampleRate;
            if (isFiltered)
            {
                filter.Tune(Glide(layer.Cutoff, layer.EndCutoff, progress));
            }

            foreach (ref var sample in samples.Slice(start, Math.Min(ControlStep, samples.Length - start)))
            {
                var raw = oscillator.Next(step, 1 - progress);
                sample = isFiltered ? filter.Next(raw) : raw;
            }
        }
    }

    private static void ApplyEnvelope(SoundLayer layer, Span<float> samples)
    {
        var level = 0f;
        for (var start = 0; start < samples.Length; start += ControlStep)
        {
            var block = samples.Slice(start, Math.Min(ControlStep, samples.Length - start));
            // Aims for the level at the block's end, so the sound starts from silence, and the
            // time is above 0 even when the attack is 0.
            var rise = (LevelAt(layer, (float)(start + block.Length) / Waveform.SampleRate) - level) / block.Length;
            foreach (ref var sample in block)
            {
                level += rise;
                sample *= level;
            }
        }
    }

    private static float LevelAt(SoundLayer layer, float time)
    {
        var left = MathF.Max(0, layer.Duration - time);
        // Without a release, half the duration leaves 0.5 cubed, an eighth of the level.
        var fall = layer.Release > 0 ? Ramp(left / layer.Release) : MathF.Pow(left / layer.Duration, 3);
        var tremolo = 1 - layer.TremoloDepth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * layer.TremoloRate * time));
        return Ramp(time / layer.Attack) * fall * tremolo;
    }

    // A quarter sine, so that a fade out laid over a fade in keeps its power.
    private static float Ramp(float progress) => progress >= 1 ? 1 : MathF.Sin(progress * MathF.PI / 2);

    /// <summary>
    /// Equal steps are equal ratios: 120 to 40 passes 69 halfway, not 80. The start must not be 0.
    /// </summary>
    private static float Glide(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    private static void ScaleToPeak(Span<float> samples, float target)
    {
        // Starts above 0 so that silence does not divide by zero.
        var peak = 1e-9f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        var gain = target / peak;
        foreach (ref var sample in samples)
        {
            sample *= gain;
        }
    }
}
