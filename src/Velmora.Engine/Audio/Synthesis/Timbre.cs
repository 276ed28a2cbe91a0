namespace Velmora.Engine;

/// <summary>The raw source of a layer.</summary>
public enum Timbre
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Random pops; the frequency is how many come in a second.</summary>
    Crackle,

    /// <summary>A plucked string.</summary>
    Pluck,

    /// <summary>A sine bent by a second sine that fades: bells, mallets and struck metal.</summary>
    Modulated,
}
