namespace Velmora.Engine;

/// <summary>Turns a recipe into samples. The same recipe always gives the same samples.</summary>
public static class Synthesizer
{
    private const float LowestHertz = 28f;
    private const float FadeOutSeconds = 0.03f;
    private const float LoudnessWindowSeconds = 0.1f;

    // The ear, and a small speaker, make little of what lies below this, so it does not count as loudness.
    private const float LowestLoudHertz = 120f;

    // A spiky sound stays a little under its loudness rather than have its peaks crushed.
    private const float HighestPeak = 1.1f;

    public static Waveform Render(SoundRecipe recipe)
    {
        var patch = recipe.Compose();
        var frames = Waveform.FramesIn(recipe.Length);
        var channels = MixLayers(patch, recipe, Waveform.FramesIn(MathF.Max(recipe.Length, patch.End + recipe.Room)) + 1);
        foreach (var channel in channels)
        {
            RemoveRumble(channel);
            if (recipe.IsSeamless)
            {
                FoldTail(channel, frames);
            }
            else
            {
                FadeOut(channel.AsSpan(0, frames));
            }
        }

        var loudness = channels.Max(channel => LoudestWindow(channel.AsSpan(0, frames)));
        var peak = channels.Max(channel => MathF.Max(channel.Max(), -channel.Min()));
        return Interleave(channels, frames, MathF.Min(MathF.Pow(10, recipe.Loudness / 20) / loudness, HighestPeak / peak));
    }

    private static float[][] MixLayers(SoundPatch patch, SoundRecipe recipe, int frames)
    {
        float[][] channels = recipe.IsStereo ? [new float[frames], new float[frames]] : [new float[frames]];
        var room = new float[frames];
        var scratch = new float[Waveform.FramesIn(patch.Layers.Max(layer => layer.Duration))];
        foreach (var (index, layer) in patch.Layers.Index())
        {
            var samples = scratch.AsSpan(0, Waveform.FramesIn(layer.Duration));
            var start = Waveform.FramesIn(layer.Start);
            LayerRenderer.Render(layer, index, samples);
            Add(samples, room.AsSpan(start), layer.Send);
            Add(samples, channels[0].AsSpan(start), MathF.Sqrt(1 - layer.Pan));
            if (recipe.IsStereo)
            {
                Add(samples, channels[1].AsSpan(start), MathF.Sqrt(1 + layer.Pan));
            }
        }

        for (var channel = 0; recipe.Room > 0 && channel < channels.Length; channel++)
        {
            Reverb.Add(room, channels[channel], recipe.Room, channel);
        }

        return channels;
    }

    private static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        for (var i = Math.Min(source.Length, target.Length) - 1; i >= 0; i--)
        {
            target[i] += source[i] * gain;
        }
    }

    private static void RemoveRumble(Span<float> samples)
    {
        var filter = HighPass(LowestHertz);
        foreach (ref var sample in samples)
        {
            sample = filter.Next(sample);
        }
    }

    private static void FoldTail(float[] samples, int frames)
    {
        for (var i = frames; i < samples.Length; i++)
        {
            samples[i % frames] += samples[i];
        }
    }

    private static void FadeOut(Span<float> samples)
    {
        var count = Math.Min(Waveform.FramesIn(FadeOutSeconds), samples.Length / 4);
        for (var i = 0; i < count; i++)
        {
            samples[^(i + 1)] *= (float)i / count;
        }
    }

    private static float LoudestWindow(ReadOnlySpan<float> samples)
    {
        var filter = HighPass(LowestLoudHertz);
        var window = new float[Waveform.FramesIn(LoudnessWindowSeconds)];
        var energy = 0.0;
        var most = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = filter.Next(samples[i]);
            ref var oldest = ref window[i % window.Length];
            energy += heard * heard - oldest;
            oldest = heard * heard;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window.Length);
    }

    private static ResonantFilter HighPass(float cutoff)
    {
        var filter = new ResonantFilter(SoundFilter.HighPass, SoundPatch.FlatResonance);
        filter.Tune(cutoff);
        return filter;
    }

    private static Waveform Interleave(float[][] channels, int frames, float gain)
    {
        var samples = new short[frames * channels.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = SoftClip.ToSample(channels[i % channels.Length][i / channels.Length] * gain);
        }

        return new Waveform(samples, channels.Length);
    }
}
