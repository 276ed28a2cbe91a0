/*
 * Plays sounds from a sample store and from memory and requires the same samples from both, then
 * tries stalls, shortened entries, read errors and a full disk. Heard loads a clip into a bank,
 * plays it through a Mixer and gathers what the voice gives. Store plays the part of the disk:
 * Keep runs the bank's writer into a stream, and Open hands out Kept streams, which ask the store
 * before a span read whether to wait or fail. Stall, BreakFrom and IsFull act on later calls, so a
 * test sets them just before the step they are meant to disturb.
 */
using System.Runtime.InteropServices;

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

    // Shorter than a ring, as the sound effects are, and shorter than a voice's ring would be for the music.
    private static readonly SoundClip Effect = new(new SoundRecipe(0.4f, () =>
        SoundPatch.Noise(0.3f).BandPass(900, 300) + SoundPatch.Sine(660, 0.35f).At(0.02f))
    {
        Room = 0.3f,
    });

    private readonly Runtime runtime = new();
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each starts with an empty store
    /// and Writes at zero.
    /// </summary>
    private readonly Store store = new();

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(false, true, 1f, Seconds)]
    [InlineData(false, false, 1f, Seconds)]
    [InlineData(false, true, 1.37f, Seconds)]
    [InlineData(false, false, 0.8f, 0.7f)]
    [InlineData(true, true, 1.37f, Seconds)]
    [InlineData(true, false, 0.8f, Seconds)]
    public void AStoredSoundIsHeardAsTheSameSoundHeldInMemory(bool isEffect, bool loop, float pitch, float stopAt)
    {
        var clip = (isEffect ? Effect : Piece).Pitched(pitch);
        var held = Heard(new SoundBank(), clip, loop, stopAt);
        var stored = Heard(new SoundBank(store, [clip.Recipe]), clip, loop, stopAt);

        // The bank behind the held samples has no store, so the one write comes from the second
        // bank, whatever the pitch.
        Assert.Equal(1, store.Writes);
        // A peak of at least 32767 / 20 = 1638 keeps two silent results from passing as equal.
        Assert.InRange(held.Max(), short.MaxValue / 20, short.MaxValue);
        Assert.Equal(held, stored);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALongSoundIsMixedInTheStoreAndComesOutAsTheSameSoundMixedInMemory(bool isSeamless)
    {
        // Long enough for its mix, in floats, not to be held in memory.
        var piece = new SoundRecipe(6, () => SoundPatch.Series(12, 0.5f, index =>
            SoundPatch.Pluck(110 * (1 + index % 4), 0.8f).Panned(index % 3 - 1) + SoundPatch.Noise(0.1f).HighPass(3000, 3000)))
        {
            Room = 1.2f,
            IsStereo = true,
            IsSeamless = isSeamless,
        };

        Loaded(new SoundBank(store, [piece]), new SoundClip(piece));

        // One write is for the mix and one for the finished samples.
        Assert.Equal(2, store.Writes);
        // Six seconds of frames at 4 bytes each, two channels of 16 bits. The length picks the
        // finished samples out from whatever else is kept.
        Assert.Equal(MemoryMarshal.AsBytes(Synthesizer.Render(piece).Samples).ToArray(), store.KeptOfLength(6 * Waveform.SampleRate * 4));
    }

    [Fact]
    public void ASoundKeptAtTheWrongLengthIsRenderedAgainAndOnlyThen()
    {
        // Each step makes a new bank over the same store, so that the kept bytes are judged
        // afresh. The first load writes, the one after the cut writes again, and the last finds a
        // good entry: two writes in all.
        Loaded(new SoundBank(store, [Piece.Recipe]), Piece);
        store.CutShort();
        var again = Heard(new SoundBank(store, [Piece.Recipe]), Piece, loop: true, Seconds);
        Loaded(new SoundBank(store, [Piece.Recipe]), Piece);

        Assert.Equal(2, store.Writes);
        Assert.Equal(Heard(new SoundBank(), Piece, loop: true, Seconds), again);
    }

    [Fact]
    public void AStoredSoundStartsAtOnceWithWhatIsHeldOfItWhileTheRestIsRead()
    {
        var bank = new SoundBank(store, [Effect.Recipe]);
        Loaded(bank, Effect);
        var (mixer, start) = (new Mixer(bank), new short[5 * Mixer.BlockFrames * 2]);
        // The load is over by now, so from here the voice has only what the bank already holds in
        // memory.
        store.Stall();
        try
        {
            mixer.Play(new Emitter(Loop: false), Effect);
            for (var block = 0; block < start.Length; block += Mixer.BlockFrames * 2)
            {
                mixer.Read(start.AsSpan(block, Mixer.BlockFrames * 2));
                Assert.Equal(0, mixer.Dropouts);
            }

            // The comparison bank has no store, so the stall does not hold it up.
            Assert.Equal(Heard(new SoundBank(), Effect, loop: false, Seconds)[..start.Length], start);
        }
        finally
        {
            // Reads wait without a time limit, so a failed assertion must not leave a reader
            // blocked for good.
            store.Resume();
        }
    }

    [Fact]
    public void TheDeviceAllocatesNothingToPlayASoundThatWasNotReadyWhenItWasAskedFor()
    {
        var bank = new SoundBank(store, [Piece.Recipe]);
        var (mixer, block) = (new Mixer(bank), new short[Mixer.BlockFrames * 2]);
        mixer.Read(block);
        // Reads are held back across Play, so the stored samples cannot have been read when the
        // voice is asked for.
        store.Stall();
        mixer.Play(new Emitter(Loop: true), Piece);
        store.Resume();
        // Waiting here keeps what this thread allocates for the load out of the count that starts
        // below.
        Loaded(bank, Piece);

        // The count covers this thread alone, which takes the device's part by calling Read; what
        // other threads allocate is not in it.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var heard = false;
        // The samples may arrive from another thread, so silence is allowed for up to 1000 reads,
        // a millisecond or more apart.
        for (var i = 0; i < 1000 && !heard; i++)
        {
            mixer.Read(block);
            heard = block.AsSpan().ContainsAnyExcept((short)0);
            Thread.Sleep(1);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.True(heard);
    }

    [Fact]
    public void ASoundThatCannotBeReadAsItPlaysEndsWithOneWarning()
    {
        var warnings = Warnings();
        var bank = new SoundBank(store, [Piece.Recipe]);
        Loaded(bank, Piece);
        // Half a second in: SampleRate / 2 frames of two 16-bit channels. The piece lasts 1.3
        // seconds, so the break falls inside it, and it is set after the load so that the load
        // succeeds.
        store.BreakFrom(Waveform.SampleRate / 2 * 2 * sizeof(short));
        var mixer = new Mixer(bank);
        var block = new short[Mixer.BlockFrames * 2];
        for (var voice = 0; voice < 2; voice++)
        {
            mixer.Play(new Emitter(Loop: true), Piece);
            var giveUpAt = DateTime.UtcNow.AddSeconds(30);
            // A looping voice does not end by itself, so a count of zero means that the failed
            // read ended it.
            while (mixer.VoiceCount > 0)
            {
                Assert.True(DateTime.UtcNow < giveUpAt, "The voice played on.");
                mixer.Read(block);
                Thread.Sleep(1);
            }
        }

        lock (warnings)
        {
            Assert.Equal(["A sound stopped short, since its samples could not be read: Input/output error"], warnings);
        }
    }

    [Fact]
    public void SoundsThatCannotBeStoredAreHeldInMemoryWithOneWarning()
    {
        var warnings = Warnings();
        var chime = new SoundClip(new SoundRecipe(0.5f, () => SoundPatch.Sine(440, 0.5f)));
        var bank = new SoundBank(store, [Piece.Recipe, chime.Recipe]);
        // Keep now gives the writer a FullDisk, whose error leaves nothing behind in the store.
        store.IsFull = true;

        Assert.IsType<Waveform>(Loaded(bank, Piece));
        Assert.IsType<Waveform>(Loaded(bank, chime));
        Assert.Equal(0, store.Count);
        Assert.Equal(["Long sounds are held in memory, since they cannot be stored: No space left on device"], warnings);
    }

    /// <summary>
    /// Blocks until the load has finished, and throws here if it failed.
    /// </summary>
    private static SoundSamples Loaded(SoundBank bank, SoundClip clip) => bank.Load(clip).Result;

    /// <summary>The warnings logged from now on, from whichever thread; lock the list to read it.</summary>
    private static List<string> Warnings()
    {
        List<string> warnings = [];
        Log.Current.Written += (level, line) =>
        {
            lock (warnings)
            {
                warnings.AddRange(level == LogLevel.Warning ? [line] : []);
            }
        };
        return warnings;
    }

    /// <summary>
    /// What a voice gives, read a block at a time as fast as it comes. A block that the voice sat out, its samples not read
    /// yet, is left out: the voice goes on from where it was.
    /// </summary>
    private static short[] Heard(SoundBank bank, SoundClip clip, bool loop, float stopAt)
    {
        // With the load done first, a dropout below means samples not read in time, not a sound
        // still being rendered.
        Loaded(bank, clip);
        var (mixer, emitter) = (new Mixer(bank), new Emitter(loop));
        mixer.Play(emitter, clip);
        var block = new short[Mixer.BlockFrames * 2];
        List<short> heard = [];
        var giveUpAt = DateTime.UtcNow.AddSeconds(30);
        // Two samples a frame. Silence after the voice has ended is gathered too, so results have
        // equal length, rounded up to whole blocks.
        while (heard.Count < Seconds * Waveform.SampleRate * 2)
        {
            // The cast rounds down to whole blocks, since the count grows a block at a time and
            // would step over any other value.
            if (heard.Count == (int)(stopAt * Waveform.SampleRate / Mixer.BlockFrames) * block.Length)
            {
                mixer.Stop(emitter, ringOut: false);
            }

            var dropouts = mixer.Dropouts;
            mixer.Read(block);
            // An unchanged dropout count means that the voice filled this block. Otherwise the
            // block is dropped and the reader gets 5 ms to catch up, for 30 seconds at the
            // longest.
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

    /// <summary>
    /// A record compares by value, so two emitters with the same Loop are equal. No test has two of
    /// them sounding in one mixer at once.
    /// </summary>
    private sealed record Emitter(bool Loop) : ISoundEmitter
    {
        public float Volume => 1;
    }

    private sealed class Store : ISampleStore
    {
        /// <summary>
        /// Open, Keep, KeptOfLength and CutShort lock this, since the bank may call from other
        /// threads than the test's.
        /// </summary>
        private readonly Dictionary<string, byte[]> kept = [];

        /// <summary>
        /// Counts calls of Keep, even one whose write then fails, because it goes up before the
        /// write.
        /// </summary>
        public int Writes { get; private set; }

        public int Count => kept.Count;

        public bool IsFull { get; set; }

        private readonly ManualResetEventSlim reading = new(initialState: true);
        /// <summary>
        /// The highest long means that nothing is broken. Interlocked carries a change from the
        /// test's thread to a reading one.
        /// </summary>
        private long brokenFrom = long.MaxValue;

        public Stream? Open(string key)
        {
            lock (kept)
            {
                // Each call gives a stream with its own position over the same bytes.
                return kept.TryGetValue(key, out var bytes) ? new Kept(bytes, this) : null;
            }
        }

        /// <summary>Reads wait from now on, as on a disk that has stalled, until <see cref="Resume"/>.</summary>
        public void Stall() => reading.Reset();

        public void Resume() => reading.Set();

        /// <summary>What is kept cannot be read from this byte on, from now on.</summary>
        public void BreakFrom(long position) => Interlocked.Exchange(ref brokenFrom, position);

        /// <summary>Waits while the disk has stalled, and fails where it is broken.</summary>
        public void Reads(long position, int count)
        {
            reading.Wait();
            // The whole request must lie before the break: with a break at 100, 8 bytes from 92
            // pass and 8 from 96 fail, though 4 of them could be read.
            if (position + count > Interlocked.Read(ref brokenFrom))
            {
                throw new IOException("Input/output error");
            }
        }

        public void Keep(string key, Action<Stream> write)
        {
            using var stream = IsFull ? new FullDisk() : new MemoryStream();
            lock (kept)
            {
                Writes++;
            }

            // Runs outside the lock, so that others can open entries meanwhile. The entry is set
            // only after the write returns, so a failed write leaves no partial one.
            write(stream);
            lock (kept)
            {
                kept[key] = stream.ToArray();
            }
        }

        /// <summary>
        /// Drops nothing, so entries outlive the bank that wrote them and the next bank on this
        /// store finds them.
        /// </summary>
        public void Tidy(IReadOnlyCollection<string> keys)
        {
        }

        public byte[] KeptOfLength(long length)
        {
            lock (kept)
            {
                // Single throws unless exactly one entry has this length.
                return kept.Values.Single(bytes => bytes.Length == length);
            }
        }

        public void CutShort()
        {
            lock (kept)
            {
                foreach (var key in kept.Keys)
                {
                    // Takes off one 16-bit sample. Giving an existing key a new value does not
                    // upset the enumeration, as adding a key would.
                    kept[key] = kept[key][..^2];
                }
            }
        }
    }

    /// <summary>
    /// The check sits on the span overload of Read, so a stall or a break takes effect for reads
    /// that go through it.
    /// </summary>
    private sealed class Kept(byte[] bytes, Store store) : MemoryStream(bytes, writable: false)
    {
        public override int Read(Span<byte> buffer)
        {
            store.Reads(Position, buffer.Length);
            return base.Read(buffer);
        }
    }

    private sealed class FullDisk : MemoryStream
    {
        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("No space left on device");
    }
}
