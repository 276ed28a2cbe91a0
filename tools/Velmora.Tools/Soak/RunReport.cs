using Velmora.Game;

namespace Velmora.Tools;

/// <param name="Stage">Where the run ended.</param>
/// <param name="Seconds">How long it would have lasted on screen.</param>
/// <param name="Met">The kinds of block that stood on the board at some turn.</param>
public sealed record RunReport(
    RunPlan Plan, RunOutcome Outcome, string Detail, StageText Stage, int Turns, float Seconds, IReadOnlySet<string> Met)
{
    /// <summary>The id of a scroll for each use that was spent.</summary>
    public IReadOnlyList<string> Casts { get; init; } = [];

    /// <summary>The kinds of dialog that were open at some frame, and that the bot therefore got past.</summary>
    public IReadOnlySet<string> Dialogs { get; init; } = new HashSet<string>();

    /// <summary>The kinds of boss that were seen on the board and died there.</summary>
    public IReadOnlySet<string> Slain { get; init; } = new HashSet<string>();

    public bool HasFailed => Outcome is RunOutcome.Stall or RunOutcome.Error;
}
