using Velmora.Game;

namespace Velmora.Tools;

/// <param name="Stage">Where the run ended.</param>
/// <param name="Seconds">How long it would have lasted on screen.</param>
/// <param name="Met">The kinds of block that stood on the board at some turn.</param>
public sealed record RunReport(
    RunPlan Plan, RunOutcome Outcome, string Detail, StageText Stage, int Turns, float Seconds, IReadOnlySet<string> Met)
{
    public bool HasFailed => Outcome is RunOutcome.Stall or RunOutcome.Error;
}
