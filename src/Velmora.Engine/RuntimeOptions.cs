namespace Velmora.Engine;

/// <summary>What a <see cref="Runtime"/> is started with.</summary>
public sealed record RuntimeOptions
{
    public int Seed { get; init; }

    /// <summary>Log an exception in a callback and go on, as the window does. Tests and tools let it end the run.</summary>
    public bool ForgiveErrors { get; init; }

    /// <summary>Off when nobody will ever draw: particles and trails then stand still, which no rule can notice.</summary>
    public bool Visuals { get; init; } = true;

    public IFonts Fonts { get; init; } = new EstimatedFonts();
}
