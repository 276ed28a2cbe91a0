namespace Velmora.Engine;

/// <summary>Makes the raw wave of one layer, sample by sample.</summary>
internal sealed class Oscillator
{
    private const float PopDecay = 0.975f;
    private const float StringLoss = 0.997f;

    private readonly SoundLayer layer;
    private readonly float[] stringLoop = [];
    private readonly float stringTuning;
    private uint noiseState;
    private float phase;
    private float modulatorPhase;
    private float pop;
    private int stringPosition;
    private float lastOnString;
    private float lastDamped;
    private float lastTuned;

    public Oscillator(SoundLayer layer, int seed)
    {
        this.layer = layer;
        noiseState = ((uint)seed + 1) * 2654435761u | 1;
        if (layer.Timbre == Timbre.Pluck)
        {
            // Damping delays the loop by half a sample; an all-pass makes up the fraction that keeps high notes in tune.
            var period = Waveform.SampleRate / layer.Frequency - 0.5f;
            stringLoop = new float[(int)(period - 0.1f)];
            var fraction = period - stringLoop.Length;
            stringTuning = (1 - fraction) / (1 + fraction);
            PullString();
        }
    }

    /// <param name="step">Cycles in one sample.</param>
    /// <param name="brightness">From 1 at the start to 0 at the end.</param>
    public float Next(float step, float brightness)
    {
        var sample = layer.Timbre switch
        {
            Timbre.Sine => MathF.Sin(MathF.Tau * phase),
            Timbre.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Timbre.Saw => Saw(phase, step),
            Timbre.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            Timbre.Noise => Noise(),
            Timbre.Crackle => Crackle(step),
            Timbre.Pluck => RingString(),
            _ => Modulated(step, brightness),
        };
        phase = Wrap(phase + step);
        return sample;
    }

    private static float Wrap(float cycles) => cycles - (int)cycles;

    // The jump of the saw is rounded over two samples; a sharp one would alias into off-key whistles.
    private static float Saw(float phase, float step)
    {
        var afterJump = MathF.Max(0, 1 - phase / step);
        var beforeJump = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }

    private float Noise()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return (int)noiseState / (float)int.MaxValue;
    }

    private float Crackle(float step)
    {
        var pops = MathF.Abs(Noise()) < step;
        pop = pops ? 0.65f + 0.35f * Noise() : pop * PopDecay + 1e-9f;
        return pop * Noise();
    }

    private float Modulated(float step, float brightness)
    {
        modulatorPhase = Wrap(modulatorPhase + step * layer.ModulatorRatio);
        var bend = layer.ModulatorDepth * brightness * brightness * MathF.Sin(MathF.Tau * modulatorPhase);
        return MathF.Sin(MathF.Tau * phase + bend);
    }

    // A string pulled aside a fifth of the way along, with a little noise for the finger.
    private void PullString()
    {
        const float PluckPoint = 0.2f;
        for (var i = 0; i < stringLoop.Length; i++)
        {
            var along = (float)i / stringLoop.Length;
            stringLoop[i] = MathF.Min(along / PluckPoint, (1 - along) / (1 - PluckPoint)) + 0.3f * Noise();
        }

        var offset = stringLoop.Average();
        for (var i = 0; i < stringLoop.Length; i++)
        {
            stringLoop[i] -= offset;
        }
    }

    private float RingString()
    {
        var sample = stringLoop[stringPosition];
        var damped = (sample + lastOnString) * 0.5f * StringLoss;
        lastTuned = stringTuning * (damped - lastTuned) + lastDamped;
        lastDamped = damped;
        lastOnString = sample;
        stringLoop[stringPosition] = lastTuned;
        stringPosition = (stringPosition + 1) % stringLoop.Length;
        return sample;
    }
}
