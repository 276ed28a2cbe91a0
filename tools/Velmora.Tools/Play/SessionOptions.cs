using Velmora.Game;

namespace Velmora.Tools;

/// <summary>How a <see cref="Session"/> is set up.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;
    public LaunchSettings Launch { get; init; } = new();

    /// <summary>The language of a player who has none yet.</summary>
    public Language Language { get; init; } = Language.English;

    /// <summary>Null is a new, empty folder in memory.</summary>
    public IFileStore? Files { get; init; }

    /// <summary>Start as the window does. Otherwise no scene is open, and the language choice and the tutorial count as done.</summary>
    public bool StartsAtLogo { get; init; }

    public float FrameTime { get; init; } = 1 / 60f;

    /// <summary>The real fonts, if anything will be drawn; particles and trails then move too.</summary>
    public IFonts? Fonts { get; init; }

    /// <summary>Errors are logged and play goes on, as in the window.</summary>
    public bool ForgiveErrors { get; init; }
}
