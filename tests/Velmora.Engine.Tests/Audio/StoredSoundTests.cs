namespace Velmora.Engine.Tests;

/// <summary>Long sounds that the bank keeps in a store and reads as they play.</summary>
public sealed class StoredSoundTests : IDisposable
{
    private const float Seconds = 3;

    // Longer than a voice's ring, shorter than what is heard, so that both the ring and the loop come round.
    private static readonly SoundClip Piece = new(new SoundRecipe(1.3f, () =>
        SoundPatch.Saw(220, 1.5f).LowPass(2000, 400).Panned(-0.6f) + SoundPatch.Sine(330, 1.3f).Tremolo(3, 0.5f).Panned(0.8f))
    {
        Room = 0.5f,
        IsStereo = true,
        IsSeamless = true,
    });

    private readonly Runtime runtime = new();
    private readonly Store store = new();

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(true, 1f, Seconds)]
    [InlineData(false, 1f, Seconds)]
    [InlineData(true, 1.37f, Seconds)]
    [InlineData(false, 0.8f, 0.7f)]
    public void AStoredSoundIsHeardAsTheSameSoundHeldInMemory(bool loop, float pitch, float stopAt)
    {
        var clip = Piece.Pitched(pitch);
        var held = Heard(new SoundBank(), clip, loop, stopAt);
        var stored = Heard(new SoundBank(store, [Piece.Recipe]), clip, loop, stopAt);

        Assert.Equal(1, store.Writes);
        Assert.InRange(held.Max(), short.MaxValue / 20, short.MaxValue);
        Assert.Equal(held, stored);
    }

    [Fact]
    public void ASoundKeptAtTheWrongLengthIsRenderedAgainAndOnlyThen()
    {
        Loaded(new SoundBank(store, [Piece.Recipe]), Piece);
        store.CutShort();
        var again = Heard(new SoundBank(store, [Piece.Recipe]), Piece, loop: true, Seconds);
        Loaded(new SoundBank(store, [Piece.Recipe]), Piece);

        Assert.Equal(2, store.Writes);
        Assert.Equal(Heard(new SoundBank(), Piece, loop: true, Seconds), again);
    }

    [Fact]
    public void SoundsThatCannotBeStoredAreHeldInMemoryWithOneWarning()
    {
        List<string> warnings = [];
        Log.Current.Written += (level, line) => warnings.AddRange(level == LogLevel.Warning ? [line] : []);
        var chime = new SoundClip(new SoundRecipe(0.5f, () => SoundPatch.Sine(440, 0.5f)));
        var bank = new SoundBank(store, [Piece.Recipe, chime.Recipe]);
        store.IsFull = true;

        Assert.IsType<Waveform>(Loaded(bank, Piece));
        Assert.IsType<Waveform>(Loaded(bank, chime));
        Assert.Equal(0, store.Count);
        Assert.Equal(["Long sounds are held in memory, since they cannot be stored: No space left on device"], warnings);
    }

    private static SoundSamples Loaded(SoundBank bank, SoundClip clip) => bank.Load(clip).Result;

    /// <summary>
    /// What a voice gives, read a block at a time as fast as it comes. A block that the voice sat out, its samples not read
    /// yet, is left out: the voice goes on from where it was.
    /// </summary>
    private static short[] Heard(SoundBank bank, SoundClip clip, bool loop, float stopAt)
    {
        Loaded(bank, clip);
        var (mixer, emitter) = (new Mixer(bank), new Emitter(loop));
        mixer.Play(emitter, clip);
        var block = new short[Mixer.BlockFrames * 2];
        List<short> heard = [];
        var giveUpAt = DateTime.UtcNow.AddSeconds(30);
        while (heard.Count < Seconds * Waveform.SampleRate * 2)
        {
            if (heard.Count == (int)(stopAt * Waveform.SampleRate / Mixer.BlockFrames) * block.Length)
            {
                mixer.Stop(emitter, ringOut: false);
            }

            var dropouts = mixer.Dropouts;
            mixer.Read(block);
            if (mixer.Dropouts == dropouts)
            {
                heard.AddRange(block);
            }
            else
            {
                Assert.True(DateTime.UtcNow < giveUpAt, "The samples were never read.");
                Thread.Sleep(5);
            }
        }

        return [.. heard];
    }

    private sealed record Emitter(bool Loop) : ISoundEmitter
    {
        public float Volume => 1;
    }

    private sealed class Store : ISampleStore
    {
        private readonly Dictionary<string, byte[]> kept = [];

        public int Writes { get; private set; }

        public int Count => kept.Count;

        public bool IsFull { get; set; }

        public Stream? Open(string key)
        {
            lock (kept)
            {
                return kept.TryGetValue(key, out var bytes) ? new MemoryStream(bytes, writable: false) : null;
            }
        }

        public void Keep(string key, Action<Stream> write)
        {
            using var stream = IsFull ? new FullDisk() : new MemoryStream();
            lock (kept)
            {
                Writes++;
            }

            write(stream);
            lock (kept)
            {
                kept[key] = stream.ToArray();
            }
        }

        public void Tidy(IReadOnlyCollection<string> keys)
        {
        }

        public void CutShort()
        {
            lock (kept)
            {
                foreach (var key in kept.Keys)
                {
                    kept[key] = kept[key][..^2];
                }
            }
        }
    }

    private sealed class FullDisk : MemoryStream
    {
        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("No space left on device");
    }
}
