/*
 * Plays clips through AudioSource and reads the mixed samples back from Mixer. Two clocks run
 * apart: Listen moves the sound on by reading from the mixer, and runtime.Step moves the sources
 * on, so a test has to advance the one it asks about. Tones are loaded before they are played, or
 * the first samples heard would be silence.
 */
namespace Velmora.Engine.Tests;

/// <summary>What is heard when audio sources play through the real synthesiser and mixer.</summary>
public sealed class MixerTests : IDisposable
{
    private readonly Runtime runtime = new();
    private readonly SoundBank bank = new();
    private readonly Mixer mixer;
    /// <summary>
    /// Initializers run from top to bottom, so the runtime is there before Scene.Root is used.
    /// </summary>
    private readonly AudioSource source = Scene.Root.Add(new AudioSource());

    public MixerTests()
    {
        mixer = new Mixer(bank);
        Runtime.Provide<ISoundOutput>(mixer);
    }

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void AClipStartedManyTimesAtOnceIsNoLouderThanOne()
    {
        var tone = Tone(200);
        source.PlayOneShot(tone);
        var alone = Listen(1.1f);

        for (var i = 0; i < 30; i++)
        {
            Scene.Root.Add(new AudioSource()).PlayOneShot(tone, i == 20 ? 1 : 0.3f);
        }

        Assert.InRange(Peak(alone), 0.1f, 1);
        // Only the copy at index 20 has full volume. An exact match shows that copies do not add
        // up and that the loudest one counts.
        Assert.Equal(alone, Listen(1.1f));
    }

    [Fact]
    public void AFloodOfSoundsIsLimitedAndSparesTheMusic()
    {
        (source.Clip, source.Loop) = (Tone(100), true);
        source.Play();
        // ToList loads all the tones first, so that they start together.
        foreach (var tone in Enumerable.Range(0, 60).Select(index => Tone(200 + index * 7)).ToList())
        {
            source.PlayOneShot(tone);
        }

        var heard = Listen(0.5f);

        Assert.Equal(Mixer.OneShotLimit + 1, mixer.VoiceCount);
        Assert.InRange(Peak(heard), 0.7f, 0.95f);
        // At most one sample in fifty may come near the top, so the peaks are not simply cut flat.
        Assert.InRange(heard.Count(sample => MathF.Abs(sample) > 0.88f), 0, heard.Length / 50);
        Listen(1);
        Assert.Equal(1, mixer.VoiceCount);
    }

    [Fact]
    public void RepeatsOfOneClipAreLimited()
    {
        var tone = Tone(200);
        for (var i = 0; i < 10; i++)
        {
            source.PlayOneShot(tone);
            Listen(0.05f);
        }

        // The clips last 1 second and only 0.5 has been heard, so none has ended by itself and the
        // limit alone explains the count.
        Assert.Equal(Mixer.CopyLimit, mixer.VoiceCount);
    }

    [Fact]
    public void ChangingTheVolumeAndStoppingDoNotClick()
    {
        source.PlayOneShot(Tone(100));
        // 20.25 periods of 100 Hz: a quarter past a whole one, where a sine begun at zero is at
        // its crest and a sudden change of volume would jump furthest.
        var full = Listen(0.2025f);
        source.Volume = 0.5f;
        var half = Listen(0.2f);
        source.Stop();
        float[] heard = [.. full, .. half, .. Listen(0.1f)];

        Assert.Equal(Peak(full) / 2, Peak(half[^1000..]), 0.02f);
        Assert.Equal(0, Peak(heard[^1000..]));
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.02f);
    }

    [Fact]
    public void DestroyingASourceEndsItsLoopButLetsOneShotsRingOut()
    {
        (source.Clip, source.Loop) = (Tone(100), true);
        source.Play();
        source.PlayOneShot(Tone(300));
        source.Destroy();
        runtime.Step(0.02f);
        Listen(0.1f);

        Assert.False(source.IsPlaying);
        // This second takes in the rest of the one-shot. The silence after it shows that the loop
        // has gone too.
        Assert.NotEqual(0, Peak(Listen(1)));
        Assert.Equal(0, Peak(Listen(0.1f)));
    }

    [Fact]
    public void APitchedClipEndsAfterItsOwnLength()
    {
        source.Clip = Tone(200).Pitched(2);
        source.Play();
        var heard = Listen(0.6f);
        runtime.Step(0.45f);

        // One second at double pitch lasts 0.5 and holds 400 * 0.5 = 200 upward crossings.
        Assert.Equal(200, heard.Zip(heard.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 3.0);
        Assert.Equal(0, mixer.VoiceCount);
        // The source has lived through 0.45 of its 0.5 seconds, although the mixer has already
        // finished the voice. The next step takes it to 0.55, past the end, and setting Loop then
        // must not revive it.
        Assert.True(source.IsPlaying);
        Assert.False(source.Spawn().IsPlaying);
        runtime.Step(0.1f);
        source.Loop = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void MusicThatIsStillRenderingHoldsNothingUpAndStartsWhenReady()
    {
        var score = new TaskCompletionSource<SoundPatch>();
        // Rendering blocks on Result until the test sets the score, which holds the clip in its
        // loading state for as long as needed.
        source.Clip = new SoundClip(new SoundRecipe(1, () => score.Task.Result));
        source.Play();
        Assert.Equal(0, Peak(Listen(2)));

        score.SetResult(SoundPatch.Sine(200, 1));
        Loaded(source.Clip);

        // The voice opens its samples on the thread that made them, which may be a moment after the loading is seen done.
        Assert.True(SpinWait.SpinUntil(() => Peak(Listen(0.01f)) != 0, TimeSpan.FromSeconds(10)));
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    private SoundClip Tone(float hertz) => Loaded(new(new SoundRecipe(1, () => SoundPatch.Sine(hertz, 1).Held(0.05f, 0.05f))));

    private SoundClip Loaded(SoundClip clip)
    {
        bank.Load(clip).Wait();
        return clip;
    }

    private float[] Listen(float seconds)
    {
        // Samples come in pairs, left and right, hence twice the number. Only the first of each
        // pair is returned, scaled to the range from -1 to 1.
        var output = new short[(int)(seconds * Waveform.SampleRate) * 2];
        mixer.Read(output);
        return [.. output.Chunk(2).Select(frame => (float)frame[0] / short.MaxValue)];
    }
}
