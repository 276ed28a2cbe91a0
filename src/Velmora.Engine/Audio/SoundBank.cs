using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.IO.Hashing;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// Renders each recipe once, away from the frame. It holds the samples in memory, all but those of the recipes that it is told
/// to store: these go to the store once, are read from there as they play, all but their first moments, and are found there
/// at the next launch.
/// </summary>
public sealed class SoundBank
{
    private static readonly PropertyInfo[] LayerProperties = typeof(SoundLayer).GetProperties();

    // A mix as small as this, as a sound effect's is, is held in memory while the sound is finished; a larger one is stored.
    private const long HeldMixBytes = 1 << 20;
    private const string MixSuffix = "-mix";

    private readonly ConcurrentDictionary<SoundRecipe, Lazy<Task<SoundSamples>>> samples = new();
    private readonly ISampleStore? store;
    private readonly HashSet<SoundRecipe> stored = [];
    private readonly ConcurrentDictionary<string, bool> keysInUse = new();
    private readonly SampleStreamer streamer = new();

    // Taken now, since the streamer's thread has no runtime of its own to log to.
    private readonly Log? log = Runtime.Running is null ? null : Log.Current;
    private int hasStoreFailed;

    /// <summary>A bank that holds every sound in memory.</summary>
    public SoundBank()
    {
    }

    /// <param name="stored">The recipes whose samples are kept in the store rather than in memory.</param>
    public SoundBank(ISampleStore store, IEnumerable<SoundRecipe> stored) => (this.store, this.stored) = (store, [.. stored]);

    /// <summary>The clip's samples. The first call starts the rendering and returns at once.</summary>
    public Task<SoundSamples> Load(SoundClip clip) =>
        samples.GetOrAdd(clip.Recipe, recipe => new(() => Task.Run(() => Make(recipe)))).Value;

    /// <summary>Renders clips ahead of their first use, one at a time so as to leave the other cores to the game.</summary>
    public async Task Preload(IEnumerable<SoundClip> clips)
    {
        foreach (var clip in clips)
        {
            await Load(clip).ConfigureAwait(false);
        }
    }

    /// <summary>
    /// Has the store let go of what no recipe loaded so far needs: the samples of an older build, or of a changed recipe.
    /// It is for once every stored recipe has been loaded.
    /// </summary>
    public void Tidy() => store?.Tidy([.. keysInUse.Keys]);

    /// <summary>
    /// Names what makes the samples, the synthesizer's own build included, so that a changed recipe or a changed synthesizer
    /// never plays samples kept before.
    /// </summary>
    private static string KeyOf(SoundRecipe recipe, SoundPatch patch)
    {
        var hash = new XxHash128();
        hash.Append(typeof(Synthesizer).Module.ModuleVersionId.ToByteArray());
        Add(hash, Waveform.SampleRate, recipe.Length, recipe.Loudness, recipe.Room, recipe.IsSeamless, recipe.IsStereo);
        foreach (var layer in patch.Layers)
        {
            foreach (var property in LayerProperties)
            {
                Add(hash, property.GetValue(layer));
            }
        }

        return Convert.ToHexStringLower(hash.GetCurrentHash());
    }

    private static void Add(XxHash128 hash, params ReadOnlySpan<object?> values)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        foreach (var value in values)
        {
            BinaryPrimitives.WriteInt32LittleEndian(bytes, value switch
            {
                float number => BitConverter.SingleToInt32Bits(number),
                int number => number,
                bool flag => flag ? 1 : 0,
                Timbre timbre => (int)timbre,
                SoundFilter filter => (int)filter,
                _ => throw new NotSupportedException($"A sound's key takes no {value?.GetType().Name ?? "null"}."),
            });
            hash.Append(bytes);
        }
    }

    // What is kept at the wrong length, as when the system went down while it was written, is made again.
    private static Stream? Open(ISampleStore store, string key, long length)
    {
        var stream = store.Open(key);
        if (stream is null || stream.Length == length)
        {
            return stream;
        }

        stream.Dispose();
        return null;
    }

    private SoundSamples Make(SoundRecipe recipe)
    {
        if (store is null || !stored.Contains(recipe))
        {
            return Synthesizer.Render(recipe);
        }

        var patch = recipe.Compose();
        if (Volatile.Read(ref hasStoreFailed) == 0)
        {
            try
            {
                return FromStore(store, recipe, patch);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (Interlocked.Exchange(ref hasStoreFailed, 1) == 0)
                {
                    Log.Warning(LogText.Plain($"Long sounds are held in memory, since they cannot be stored: {error.Message}"));
                }
            }
        }

        return Synthesizer.Render(recipe, patch);
    }

    // A long sound's mix, tens of megabytes of floats for a piece of music, is kept in the store too while the sound is
    // finished, under a key that no recipe uses, so that the store lets go of it when it is tidied.
    private static void Render(ISampleStore store, string key, SoundRecipe recipe, SoundPatch patch)
    {
        var mixBytes = Synthesizer.MixBytes(recipe, patch);
        if (mixBytes <= HeldMixBytes)
        {
            store.Keep(key, stream => Synthesizer.Render(recipe, patch, stretch => stream.Write(MemoryMarshal.AsBytes(stretch))));
            return;
        }

        var mixKey = key + MixSuffix;
        store.Keep(mixKey, stream => Synthesizer.Mix(recipe, patch, stretch => stream.Write(MemoryMarshal.AsBytes(stretch))));
        using var mix = Open(store, mixKey, mixBytes) ?? throw new IOException($"The store does not give back the mix kept as {mixKey}.");
        var channels = Synthesizer.ChannelsOf(recipe);
        store.Keep(key, stream => Synthesizer.Finish(recipe, patch, (frame, into) =>
        {
            mix.Position = (long)frame * channels * sizeof(float);
            mix.ReadExactly(MemoryMarshal.AsBytes(into));
        }, stretch => stream.Write(MemoryMarshal.AsBytes(stretch))));
    }

    private StoredSamples FromStore(ISampleStore store, SoundRecipe recipe, SoundPatch patch)
    {
        var (key, frames, channels) = (KeyOf(recipe, patch), Waveform.FramesIn(recipe.Length), Synthesizer.ChannelsOf(recipe));
        var length = (long)frames * channels * sizeof(short);
        var kept = Open(store, key, length);
        if (kept is null)
        {
            Render(store, key, recipe, patch);
            kept = Open(store, key, length) ?? throw new IOException($"The store does not give back the samples kept as {key}.");
        }

        keysInUse[key] = true;
        return new StoredSamples(kept, frames, channels, streamer, log);
    }
}
