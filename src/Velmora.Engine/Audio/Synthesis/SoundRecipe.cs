namespace Velmora.Engine;

/// <summary>Everything the <see cref="Synthesizer"/> needs to make one sound.</summary>
/// <param name="length">Seconds, with the room's echo.</param>
/// <param name="compose">Gives the layers; called only when the sound is rendered.</param>
public sealed class SoundRecipe(float length, Func<SoundPatch> compose)
{
    public float Length { get; } = length;

    /// <summary>The level of the loudest tenth of a second, in decibels below full scale.</summary>
    public float Loudness { get; init; } = -18f;

    /// <summary>Seconds that the room takes to die away; 0 is dry.</summary>
    public float Room { get; init; }

    /// <summary>Whatever rings past the end is folded back onto the start, so the sound loops without a seam.</summary>
    public bool IsSeamless { get; init; }

    public bool IsStereo { get; init; }

    public SoundPatch Compose() => compose();
}
