namespace Velmora.Engine.Tests;

/// <summary>How the synthesiser renders a long sound, a few seconds at a time.</summary>
public sealed class SynthesizerTests
{
    [Fact]
    public void ANoteAndItsEchoesThatRingOnFromOneStretchIntoTheNextAreHeardWhole()
    {
        // The note sounds from 3 to 4.5 seconds and its room rings on, over the end of the first stretch at 4.1 seconds.
        static SoundPatch Note() => SoundPatch.Saw(220, 1.5f).LowPass(3000, 500).Held(0.01f, 0.4f);
        var late = Synthesizer.Render(new SoundRecipe(5, () => Note().At(3)) { Room = 0.5f }).Samples.ToArray();
        var alone = Synthesizer.Render(new SoundRecipe(2, Note) { Room = 0.5f }).Samples.ToArray();
        var delay = 3 * Waveform.SampleRate;

        Assert.All(late[..delay], sample => Assert.Equal(0, sample));
        Assert.InRange(alone.Max(), short.MaxValue / 10, short.MaxValue);
        Assert.InRange(Enumerable.Range(0, alone.Length).Max(i => Math.Abs(late[delay + i] - alone[i])), 0, 1);
    }
}
