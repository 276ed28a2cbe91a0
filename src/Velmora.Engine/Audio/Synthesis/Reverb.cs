namespace Velmora.Engine;

/// <summary>
/// A room: parallel echoes that dull as they repeat, smeared by all-pass stages. It hears a sound a stretch at a time, and
/// keeps its echoes from one stretch to the next.
/// </summary>
internal sealed class Reverb
{
    private const float Wetness = 0.085f;
    private const float Dulling = 0.4f;
    private const float Smear = 0.55f;

    // Keeps dying echoes out of the denormal range, where arithmetic is very slow.
    private const float Floor = 1e-12f;

    // Delays in samples; primes, so that their echoes never line up.
    private static readonly int[] EchoDelays = [809, 877, 953, 1031, 1129, 1249];
    private static readonly int[] SmearDelays = [163, 251, 401];

    private readonly float[][] echoLines;
    private readonly float[] feedbacks;
    private readonly float[] dulled;
    private readonly float[][] smearLines;

    // Samples heard so far, which is where each line has got to.
    private int position;

    /// <summary>Each channel gets walls of its own, for width.</summary>
    public Reverb(float decaySeconds, int channel)
    {
        var spread = channel * 22;
        echoLines = [.. EchoDelays.Select(delay => new float[delay + spread])];
        feedbacks = [.. echoLines.Select(line => MathF.Pow(0.001f, line.Length / (decaySeconds * Waveform.SampleRate)))];
        dulled = new float[echoLines.Length];
        smearLines = [.. SmearDelays.Select(delay => new float[delay + spread])];
    }

    /// <summary>
    /// Adds the room's answer to the next stretch of <paramref name="input"/> to <paramref name="output"/>, and works it out in
    /// <paramref name="scratch"/>, which is as long.
    /// </summary>
    public void Add(ReadOnlySpan<float> input, Span<float> output, Span<float> scratch)
    {
        var stretch = scratch[..input.Length];
        stretch.Clear();
        for (var echo = 0; echo < echoLines.Length; echo++)
        {
            AddEchoes(input, stretch, echo);
        }

        foreach (var line in smearLines)
        {
            Diffuse(stretch, line);
        }

        for (var i = 0; i < stretch.Length; i++)
        {
            output[i] += stretch[i] * Wetness;
        }

        position += input.Length;
    }

    private void AddEchoes(ReadOnlySpan<float> input, Span<float> stretch, int echo)
    {
        var (line, feedback, last) = (echoLines[echo], feedbacks[echo], dulled[echo]);
        for (var i = 0; i < input.Length; i++)
        {
            ref var repeat = ref line[(position + i) % line.Length];
            last = repeat + (last - repeat) * Dulling;
            stretch[i] += last;
            repeat = input[i] + last * feedback + Floor;
        }

        dulled[echo] = last;
    }

    private void Diffuse(Span<float> stretch, float[] line)
    {
        for (var i = 0; i < stretch.Length; i++)
        {
            ref var stored = ref line[(position + i) % line.Length];
            var fed = stretch[i] + stored * Smear + Floor;
            stretch[i] = stored - fed * Smear;
            stored = fed;
        }
    }
}
