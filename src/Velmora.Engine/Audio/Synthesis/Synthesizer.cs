namespace Velmora.Engine;

/// <summary>Turns a recipe into samples. The same recipe always gives the same samples.</summary>
public static class Synthesizer
{
    private const float LowestHertz = 28f;
    private const float FadeOutSeconds = 0.03f;
    private const float LoudnessWindowSeconds = 0.1f;

    // Four seconds: most notes are rendered once, and the rest twice.
    private const int MixFrames = 1 << 17;

    // The ear, and a small speaker, make little of what lies below this, so it does not count as loudness.
    private const float LowestLoudHertz = 120f;

    // A spiky sound stays a little under its loudness rather than have its peaks crushed.
    private const float HighestPeak = 1.1f;

    public static Waveform Render(SoundRecipe recipe) => Render(recipe, recipe.Compose());

    internal static Waveform Render(SoundRecipe recipe, SoundPatch patch)
    {
        var samples = new short[Waveform.FramesIn(recipe.Length) * ChannelsOf(recipe)];
        var written = 0;
        Render(recipe, patch, chunk =>
        {
            chunk.CopyTo(samples.AsSpan(written));
            written += chunk.Length;
        });
        return new Waveform(samples, ChannelsOf(recipe));
    }

    /// <summary>Hands out the samples, interleaved, a stretch at a time, so that whoever keeps them need not hold them all at once.</summary>
    internal static void Render(SoundRecipe recipe, SoundPatch patch, SampleWriter write)
    {
        var frames = Waveform.FramesIn(recipe.Length);
        var withTail = Waveform.FramesIn(MathF.Max(recipe.Length, patch.End + recipe.Room)) + 1;
        using var left = new Scratchpad(withTail);
        using var right = recipe.IsStereo ? new Scratchpad(withTail) : null;
        Scratchpad[] channels = right is null ? [left] : [left, right];
        MixLayers(patch, recipe, channels);
        foreach (var channel in channels)
        {
            RemoveRumble(channel.Samples);
            if (recipe.IsSeamless)
            {
                FoldTail(channel.Samples, frames);
            }
            else
            {
                FadeOut(channel.Samples[..frames]);
            }
        }

        var loudness = channels.Max(channel => LoudestWindow(channel.Samples[..frames]));
        var peak = channels.Max(channel => Peak(channel.Samples));
        Interleave(channels, frames, MathF.Min(MathF.Pow(10, recipe.Loudness / 20) / loudness, HighestPeak / peak), write);
    }

    /// <summary>How many channels the recipe's samples have.</summary>
    internal static int ChannelsOf(SoundRecipe recipe) => recipe.IsStereo ? 2 : 1;

    // The sound is mixed a stretch at a time, so that the room needs no copy of the whole of it. A layer is rendered whole
    // for each stretch that it sounds in, rather than kept, since notes that ring on together would take as much memory as
    // the room's copy. The layers under a stretch are added in the patch's order, which keeps every sum as it would be were
    // the whole sound mixed at once.
    private static void MixLayers(SoundPatch patch, SoundRecipe recipe, Scratchpad[] channels)
    {
        var length = channels[0].Samples.Length;
        var rooms = recipe.Room > 0 ? channels.Select((_, channel) => new Reverb(recipe.Room, channel)).ToArray() : [];
        using var room = new Scratchpad(Math.Min(length, MixFrames));
        using var wet = new Scratchpad(rooms.Length > 0 ? room.Samples.Length : 0);
        using var note = new Scratchpad(Waveform.FramesIn(patch.Layers.Max(layer => layer.Duration)));
        for (var stretch = 0; stretch < length; stretch += MixFrames)
        {
            var end = Math.Min(length, stretch + MixFrames);
            var heard = room.Samples[..(end - stretch)];
            heard.Clear();
            foreach (var (index, layer) in patch.Layers.Index())
            {
                var start = Waveform.FramesIn(layer.Start);
                var samples = note.Samples[..Waveform.FramesIn(layer.Duration)];
                if (start < end && start + samples.Length > stretch)
                {
                    LayerRenderer.Render(layer, index, samples);
                    var from = Math.Max(start, stretch);
                    samples = samples[(from - start)..];
                    Add(samples, heard[(from - stretch)..], layer.Send);
                    Add(samples, channels[0].Samples[from..end], MathF.Sqrt(1 - layer.Pan));
                    if (recipe.IsStereo)
                    {
                        Add(samples, channels[1].Samples[from..end], MathF.Sqrt(1 + layer.Pan));
                    }
                }
            }

            for (var channel = 0; channel < rooms.Length; channel++)
            {
                rooms[channel].Add(heard, channels[channel].Samples[stretch..end], wet.Samples);
            }
        }
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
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

    private static void FoldTail(Span<float> samples, int frames)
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

    private static void Interleave(Scratchpad[] channels, int frames, float gain, SampleWriter write)
    {
        Span<short> stretch = stackalloc short[4096];
        var count = frames * channels.Length;
        for (var start = 0; start < count; start += stretch.Length)
        {
            var samples = stretch[..Math.Min(stretch.Length, count - start)];
            for (var i = 0; i < samples.Length; i++)
            {
                var at = start + i;
                samples[i] = SoftClip.ToSample(channels[at % channels.Length].Samples[at / channels.Length] * gain);
            }

            write(samples);
        }
    }
}
