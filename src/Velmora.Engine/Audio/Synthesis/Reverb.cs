namespace Velmora.Engine;

/// <summary>A room: parallel echoes that dull as they repeat, smeared by all-pass stages.</summary>
internal static class Reverb
{
    private const float Wetness = 0.085f;
    private const float Dulling = 0.4f;
    private const float Smear = 0.55f;

    // Keeps dying echoes out of the denormal range, where arithmetic is very slow.
    private const float Floor = 1e-12f;

    // Delays in samples; primes, so that their echoes never line up.
    private static readonly int[] EchoDelays = [809, 877, 953, 1031, 1129, 1249];
    private static readonly int[] SmearDelays = [163, 251, 401];

    /// <summary>Adds the room's answer to <paramref name="output"/>. Each channel gets walls of its own, for width.</summary>
    public static void Add(ReadOnlySpan<float> input, Span<float> output, float decaySeconds, int channel)
    {
        var spread = channel * 22;
        using var pad = new Scratchpad(input.Length);
        var wet = pad.Samples;
        foreach (var delay in EchoDelays)
        {
            AddEchoes(input, wet, delay + spread, decaySeconds);
        }

        foreach (var delay in SmearDelays)
        {
            Diffuse(wet, delay + spread);
        }

        for (var i = 0; i < output.Length; i++)
        {
            output[i] += wet[i] * Wetness;
        }
    }

    private static void AddEchoes(ReadOnlySpan<float> input, Span<float> wet, int delay, float decaySeconds)
    {
        var line = new float[delay];
        var feedback = MathF.Pow(0.001f, delay / (decaySeconds * Waveform.SampleRate));
        var dulled = 0f;
        for (var i = 0; i < input.Length; i++)
        {
            ref var echo = ref line[i % delay];
            dulled = echo + (dulled - echo) * Dulling;
            wet[i] += dulled;
            echo = input[i] + dulled * feedback + Floor;
        }
    }

    private static void Diffuse(Span<float> samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var stored = ref line[i % delay];
            var fed = samples[i] + stored * Smear + Floor;
            samples[i] = stored - fed * Smear;
            stored = fed;
        }
    }
}
