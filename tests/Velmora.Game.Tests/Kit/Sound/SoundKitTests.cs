/*
 * Renders sounds from their recipes and judges the samples by arithmetic alone, without playing
 * anything. Faults yields one text per defect of a waveform, and leaves the join of a loop to
 * JumpsAtTheSeam. The other tests measure the timing of the loops and the pitch of a plucked
 * string.
 */
namespace Velmora.Game.Tests;

/// <summary>Renders every effect and piece of music, and measures what an ear would object to.</summary>
public sealed class SoundKitTests
{
    [Fact]
    public void EverySoundIsCleanAndEvenlyLoud()
    {
        var rendered = Music.All.Concat(Sfx.All).AsParallel()
            .Select(sound => (sound.Name, sound.Clip, Waveform: Synthesizer.Render(sound.Clip.Recipe)))
            .ToList();

        // The check below would pass on an empty list of effects, so this rules that out.
        Assert.NotEmpty(Sfx.All);
        Assert.Empty(rendered.SelectMany(sound => Faults(sound.Clip, sound.Waveform).Select(fault => $"{sound.Name} {fault}")));
    }

    [Fact]
    public void TheLoopsLastHalfAMinuteAndTheirNotesFillThem() =>
        Assert.All([Music.Menu, Music.Battle, Music.Boss], piece =>
        {
            Assert.True(piece.Length >= 30 && piece.Recipe.IsSeamless);
            // The last layer must start shortly before the loop's end: in a loop of 32 seconds,
            // between 31.5 and 31.99.
            Assert.InRange(piece.Length - piece.Recipe.Compose().Layers.Max(layer => layer.Start), 0.01f, 0.5f);
        });

    [Theory]
    [InlineData(110f)]
    [InlineData(1318.5f)]
    public void PluckedStringsAreInTune(float hertz)
    {
        var recipe = new SoundRecipe(1, () => SoundPatch.Pluck(hertz, 1).BandPass(hertz, hertz, 20).Held(0.01f, 0.01f));
        var samples = Synthesizer.Render(recipe).Samples.Slice(1600, 6400).ToArray();
        // Each upward crossing of zero marks one period. Crossings at 100, 300 and 500 are two
        // periods in 400 samples, or 200 samples each.
        var rises = Enumerable.Range(1, samples.Length - 1).Where(i => samples[i - 1] < 0 && samples[i] >= 0).ToList();

        Assert.Equal(hertz, (rises.Count - 1f) * Waveform.SampleRate / (rises[^1] - rises[0]), hertz * 0.002f);
    }

    private static IEnumerable<string> Faults(SoundClip clip, Waveform waveform)
    {
        var left = waveform.Samples.ToArray().Chunk(waveform.Channels).Select(frame => frame[0] / 32768f).ToArray();
        // The mean square of the loudest tenth of a second, in decibels: a steady level of 0.1
        // gives 0.01, or -20 dB. Silence gives minus infinity and is reported.
        var loudest = 10 * MathF.Log10(left.Chunk(Waveform.SampleRate / 10).Max(tenth => tenth.Average(level => level * level)));
        if (loudest is < -30 or > -10)
        {
            yield return $"has a loudness of {loudest} dB";
        }

        if (left.Count(level => MathF.Abs(level) > 0.85f) > left.Length / 1000)
        {
            yield return "is clipped";
        }

        if (MathF.Abs(left.Average()) > 0.002f)
        {
            yield return "is off centre";
        }

        if (clip.Recipe.IsSeamless ? JumpsAtTheSeam(left) : MathF.Max(MathF.Abs(left[0]), MathF.Abs(left[^1])) > 0.02f)
        {
            yield return "clicks at an end";
        }
    }

    private static bool JumpsAtTheSeam(float[] samples)
    {
        const int Neighbours = 200;
        var before = samples[^Neighbours..];
        var largestStep = before.Zip(before.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        // With a largest step of 0.01 among the last 200 samples, a jump of up to 0.02 from the
        // end to the start passes.
        return MathF.Abs(samples[0] - samples[^1]) > largestStep * 2;
    }
}
