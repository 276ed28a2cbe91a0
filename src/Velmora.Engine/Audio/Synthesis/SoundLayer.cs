namespace Velmora.Engine;

/// <summary>One source with its pitch glide, filter sweep and envelope. Times are in seconds, frequencies in hertz.</summary>
public sealed record SoundLayer(Timbre Timbre, float Frequency, float Duration)
{
    public float EndFrequency { get; init; } = Frequency;

    public float Start { get; init; }

    /// <summary>The layer's peak, whatever its filter takes away.</summary>
    public float Gain { get; init; } = 1f;

    public float Attack { get; init; } = 0.002f;

    /// <summary>The layer holds its level, then fades over this last stretch. At 0 it dies away as if struck.</summary>
    public float Release { get; init; }

    public SoundFilter Filter { get; init; }

    public float Cutoff { get; init; }

    public float EndCutoff { get; init; }

    public float Resonance { get; init; }

    public float ModulatorRatio { get; init; }

    public float ModulatorDepth { get; init; }

    public float VibratoRate { get; init; }

    public float VibratoDepth { get; init; }

    public float TremoloRate { get; init; }

    public float TremoloDepth { get; init; }

    public float Drive { get; init; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>How much of the layer reaches the room.</summary>
    public float Send { get; init; } = 1f;
}
