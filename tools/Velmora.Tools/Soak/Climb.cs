using Velmora.Game;

namespace Velmora.Tools;

/// <summary>
/// A player who climbs the ladder: one profile plays run after run, and before each the bot sets the level on the ladder
/// screen. After a win it takes the highest that is open; after a loss it tries the same level once more, and after a second
/// loss there it steps one down.
/// </summary>
internal static class Climb
{
    /// <summary>Stops early at a stall or an error, which the last report tells of.</summary>
    public static List<RunReport> Play(RunPlan first, int runs)
    {
        var files = new MemoryFileStore();
        List<RunReport> reports = [];
        var plan = first with { IsClimbing = false };
        while (reports.Count < runs && reports is not [.., { HasFailed: true }])
        {
            using (var run = new SoakRun(plan, files))
            {
                reports.Add(run.Play());
            }

            plan = plan with { Seed = plan.Seed + 1, Level = NextAim(reports), IsClimbing = true };
        }

        return reports;
    }

    /// <summary>The level that the next run aims for, from what the runs so far were played at and how they ended.</summary>
    public static int NextAim(IReadOnlyList<RunReport> runs) => runs switch
    {
        [.., { Outcome: RunOutcome.Win }] => GameManager.GameLvMax,
        [.., { Outcome: RunOutcome.Loss } before, var last] when before.Plan.Level == last.Plan.Level => Math.Max(0, last.Plan.Level - 1),
        [.., var last] => last.Plan.Level,
        [] => 0,
    };

    /// <summary>The levels played in turn, each with W for a win and L for a loss, and the highest won.</summary>
    public static string Describe(IReadOnlyList<RunReport> runs)
    {
        var steps = string.Join(' ', runs.Select(run => $"{run.Plan.Level}{(run.Outcome == RunOutcome.Win ? 'W' : run.HasFailed ? '!' : 'L')}"));
        var won = runs.Where(run => run.Outcome == RunOutcome.Win).Select(run => run.Plan.Level).DefaultIfEmpty(-1).Max();
        return $"{steps}; highest level played {runs.Max(run => run.Plan.Level)}, won {(won < 0 ? "none" : won)}";
    }
}
