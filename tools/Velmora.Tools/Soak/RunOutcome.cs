namespace Velmora.Tools;

/// <summary>How a soak run ended.</summary>
public enum RunOutcome
{
    Win,
    Loss,
    Stall,

    /// <summary>An exception, a logged error or a broken board.</summary>
    Error,
}
