namespace Velmora.Engine;

/// <summary>A sound that can be played. It holds only a recipe: samples are made when a real output needs them.</summary>
public sealed record SoundClip(SoundRecipe Recipe, float Pitch = 1f, float Gain = 1f)
{
    /// <summary>Seconds that one pass takes.</summary>
    public float Length => Recipe.Length / Pitch;

    /// <summary>The same samples played faster and higher (above 1) or slower and deeper (below 1).</summary>
    public SoundClip Pitched(float factor)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(factor);
        return this with { Pitch = Pitch * factor };
    }

    /// <summary>The same samples at a share of the volume.</summary>
    public SoundClip Softened(float factor) => this with { Gain = Gain * factor };
}
