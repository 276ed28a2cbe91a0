namespace Velmora.Engine;

/// <summary>
/// Turns a recipe into samples. The same recipe always gives the same samples. A sound is made in two steps: the mix, in
/// floats, then the finish, which folds or fades the ends and sets the level, and which has to read the mix twice over. The
/// mix is held in memory, or kept by whoever asks for it, as a store does for long ones.
/// </summary>
public static class Synthesizer
{
    private const float LowestHertz = 28f;
    private const float FadeOutSeconds = 0.03f;
    private const float LoudnessWindowSeconds = 0.1f;

    // Four seconds: most notes are rendered once, and the rest twice.
    private const int MixFrames = 1 << 17;

    // Half a second, read from the mix at a time.
    private const int FinishFrames = 1 << 14;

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

    /// <summary>
    /// Hands out the samples, interleaved, a stretch at a time, so that whoever keeps them need not hold them all at once.
    /// The mix is held in memory meanwhile.
    /// </summary>
    internal static void Render(SoundRecipe recipe, SoundPatch patch, SampleWriter write)
    {
        using var mix = new Scratchpad((int)(MixBytes(recipe, patch) / sizeof(float)));
        var mixed = 0;
        Mix(recipe, patch, stretch =>
        {
            stretch.CopyTo(mix.Samples[mixed..]);
            mixed += stretch.Length;
        });
        var channels = ChannelsOf(recipe);
        Finish(recipe, patch, (frame, into) => mix.Samples.Slice(frame * channels, into.Length).CopyTo(into), write);
    }

    /// <summary>How many channels the recipe's samples have.</summary>
    internal static int ChannelsOf(SoundRecipe recipe) => recipe.IsStereo ? 2 : 1;

    /// <summary>The size of the mix: its floats, interleaved, for the sound and whatever rings on past its end.</summary>
    internal static long MixBytes(SoundRecipe recipe, SoundPatch patch) => (long)MixLength(recipe, patch) * ChannelsOf(recipe) * sizeof(float);

    /// <summary>
    /// Hands out the mix, interleaved, a stretch at a time. It is mixed a stretch at a time too, so that the room needs no copy
    /// of the whole sound. A layer is rendered whole for each stretch that it sounds in, rather than kept, since notes that
    /// ring on together would take as much memory as the room's copy. The layers under a stretch are added in the patch's
    /// order, which keeps every sum as it would be were the whole sound mixed at once.
    /// </summary>
    internal static void Mix(SoundRecipe recipe, SoundPatch patch, MixWriter write)
    {
        var (length, channelCount) = (MixLength(recipe, patch), ChannelsOf(recipe));
        var stretchFrames = Math.Min(length, MixFrames);
        var rooms = recipe.Room > 0 ? Enumerable.Range(0, channelCount).Select(channel => new Reverb(recipe.Room, channel)).ToArray() : [];
        var rumbles = Enumerable.Repeat(HighPass(LowestHertz), channelCount).ToArray();
        using var room = new Scratchpad(stretchFrames);
        using var wet = new Scratchpad(rooms.Length > 0 ? stretchFrames : 0);
        using var note = new Scratchpad(Waveform.FramesIn(patch.Layers.Max(layer => layer.Duration)));
        using var dry = new Scratchpad(stretchFrames * channelCount);
        using var mixed = new Scratchpad(stretchFrames * channelCount);
        for (var stretch = 0; stretch < length; stretch += MixFrames)
        {
            var end = Math.Min(length, stretch + MixFrames);
            var heard = room.Samples[..(end - stretch)];
            var channels = Enumerable.Range(0, channelCount).Select(channel => (channel * stretchFrames, end - stretch)).ToArray();
            heard.Clear();
            dry.Samples.Clear();
            foreach (var (index, layer) in patch.Layers.Index())
            {
                var start = Waveform.FramesIn(layer.Start);
                var samples = note.Samples[..Waveform.FramesIn(layer.Duration)];
                if (start < end && start + samples.Length > stretch)
                {
                    LayerRenderer.Render(layer, index, samples);
                    var (from, at) = (Math.Max(start, stretch), Math.Max(start, stretch) - stretch);
                    samples = samples[(from - start)..];
                    Add(samples, heard[at..], layer.Send);
                    Add(samples, dry.Samples.Slice(channels[0].Item1, channels[0].Item2)[at..], MathF.Sqrt(1 - layer.Pan));
                    if (recipe.IsStereo)
                    {
                        Add(samples, dry.Samples.Slice(channels[1].Item1, channels[1].Item2)[at..], MathF.Sqrt(1 + layer.Pan));
                    }
                }
            }

            var interleaved = mixed.Samples[..(heard.Length * channelCount)];
            for (var channel = 0; channel < channelCount; channel++)
            {
                var samples = dry.Samples.Slice(channels[channel].Item1, channels[channel].Item2);
                if (rooms.Length > 0)
                {
                    rooms[channel].Add(heard, samples, wet.Samples);
                }

                for (var i = 0; i < samples.Length; i++)
                {
                    interleaved[i * channelCount + channel] = rumbles[channel].Next(samples[i]);
                }
            }

            write(interleaved);
        }
    }

    /// <summary>
    /// Hands out the samples, interleaved, a stretch at a time, from the mix that <paramref name="read"/> gives. Whatever
    /// rings on past the end of a seamless sound is folded back onto its start, and any other sound fades out at its end.
    /// </summary>
    internal static void Finish(SoundRecipe recipe, SoundPatch patch, MixReader read, SampleWriter write)
    {
        var (frames, length, channelCount) = (Waveform.FramesIn(recipe.Length), MixLength(recipe, patch), ChannelsOf(recipe));
        using var ending = new Ending(recipe, frames, length, channelCount, read);
        using var stretch = new Scratchpad(Math.Min(length, FinishFrames) * channelCount);
        var loudness = Enumerable.Range(0, channelCount).Select(_ => new LoudnessMeter()).ToArray();
        var peak = 0f;
        for (var start = 0; start < length; start += FinishFrames)
        {
            var samples = ending.Read(start, stretch.Samples[..(Math.Min(FinishFrames, length - start) * channelCount)]);
            for (var i = 0; i < samples.Length; i++)
            {
                peak = MathF.Max(peak, MathF.Abs(samples[i]));
                if (start + i / channelCount < frames)
                {
                    loudness[i % channelCount].Hear(samples[i]);
                }
            }
        }

        var gain = MathF.Min(MathF.Pow(10, recipe.Loudness / 20) / loudness.Max(meter => meter.Loudest), HighestPeak / peak);
        Span<short> output = stackalloc short[4096];
        for (var start = 0; start < frames; start += output.Length / channelCount)
        {
            var count = Math.Min(output.Length / channelCount, frames - start) * channelCount;
            var samples = ending.Read(start, stretch.Samples[..count]);
            for (var i = 0; i < count; i++)
            {
                output[i] = SoftClip.ToSample(samples[i] * gain);
            }

            write(output[..count]);
        }
    }

    // Frames in the mix: the sound and whatever rings on past its end, its room's echo and notes that it cuts short.
    private static int MixLength(SoundRecipe recipe, SoundPatch patch) =>
        Waveform.FramesIn(MathF.Max(recipe.Length, patch.End + recipe.Room)) + 1;

    private static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        for (var i = Math.Min(source.Length, target.Length) - 1; i >= 0; i--)
        {
            target[i] += source[i] * gain;
        }
    }

    private static ResonantFilter HighPass(float cutoff)
    {
        var filter = new ResonantFilter(SoundFilter.HighPass, SoundPatch.FlatResonance);
        filter.Tune(cutoff);
        return filter;
    }

    /// <summary>Gives the mix as it is at the end: its tail folded onto its start, or its last moments faded out.</summary>
    private sealed class Ending : IDisposable
    {
        private readonly SoundRecipe recipe;
        private readonly int frames;
        private readonly int length;
        private readonly int channels;
        private readonly MixReader read;
        private readonly Scratchpad tail;
        private readonly int fade;

        public Ending(SoundRecipe recipe, int frames, int length, int channels, MixReader read)
        {
            (this.recipe, this.frames, this.length, this.channels, this.read) = (recipe, frames, length, channels, read);
            tail = new Scratchpad(recipe.IsSeamless ? (length - frames) * channels : 0);
            read(frames, tail.Samples);
            fade = Math.Min(Waveform.FramesIn(FadeOutSeconds), frames / 4);
        }

        /// <summary>Fills <paramref name="into"/> from <paramref name="start"/> on and gives it back.</summary>
        public Span<float> Read(int start, Span<float> into)
        {
            read(start, into);
            for (var i = 0; i < into.Length; i++)
            {
                var frame = start + i / channels;
                if (frame >= frames)
                {
                    break;
                }

                if (recipe.IsSeamless)
                {
                    // In the order that the tail comes, each pass of it over the one before.
                    for (var later = frame + frames; later < length; later += frames)
                    {
                        into[i] += tail.Samples[(later - frames) * channels + i % channels];
                    }
                }
                else if (frame >= frames - fade)
                {
                    into[i] *= (float)(frames - 1 - frame) / fade;
                }
            }

            return into;
        }

        public void Dispose() => tail.Dispose();
    }

    /// <summary>The level of the loudest tenth of a second, heard one sample after another.</summary>
    private sealed class LoudnessMeter
    {
        private readonly float[] window = new float[Waveform.FramesIn(LoudnessWindowSeconds)];
        private ResonantFilter filter = HighPass(LowestLoudHertz);
        private double energy;
        private double most;
        private int heard;

        public float Loudest => (float)Math.Sqrt(most / window.Length);

        public void Hear(float sample)
        {
            var level = filter.Next(sample);
            ref var oldest = ref window[heard++ % window.Length];
            energy += level * level - oldest;
            oldest = level * level;
            most = Math.Max(most, energy);
        }
    }
}
