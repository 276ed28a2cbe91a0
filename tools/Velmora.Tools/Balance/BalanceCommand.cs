/*
 * Plays many bot runs in parallel and sums them up as Markdown on the console. Create ties the
 * options to Run, which crosses classes, levels and seeds into plans, lets MeasuredRun.Play work
 * through them on several threads and gathers the results in one bag. Once all runs are done, the
 * print methods group that bag by class and level, or by stage and enemy, and sort it, since its
 * order depends on the threads. The exit code tells whether a run failed.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>`balance`: how often the bot wins, by class and game level, as Markdown tables.</summary>
internal static class BalanceCommand
{
    private static readonly Option<int> Runs = new("--runs") { Description = "For each row.", DefaultValueFactory = _ => 40 };
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<float> Features = new("--feature-level") { DefaultValueFactory = _ => FeatureLevel.Warlock };
    private static readonly Option<bool> Veteran = new("--veteran") { Description = "With a town, coins and scrolls." };
    private static readonly Option<bool> Enemies = new("--enemies") { Description = "Adds what each kind of enemy costs." };
    private static readonly Option<FileInfo?> Plot = new("--plot") { Description = "Also draws the wins by level into this PNG." };
    private static readonly Option<int> Threads = new("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount };

    /// <summary>
    /// Several values may follow one flag, as in "--levels 0 10 20". A level given twice has its
    /// plans played twice, and they land in the same row.
    /// </summary>
    private static readonly Option<int[]> Levels = new("--levels")
    {
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [0, 5, 10, 15, 20],
    };

    private static readonly Option<PlayerClass[]> Classes = new("--classes")
    {
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [PlayerClass.Brakk, PlayerClass.Hunter, PlayerClass.Warlock],
    };

    public static Command Create()
    {
        // Run reads the values through these same static instances, so a new option has to be
        // added here as well to be accepted on the command line.
        var command = new Command("balance", "Measures the bot's wins by class and game level.")
        {
            Runs, Seed, Classes, Levels, Features, Veteran, Enemies, Plot, Threads,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        // The query is lazy, so plans are made as threads ask for them. Each row uses the same
        // seeds, which makes rows comparable; the defaults give 3 classes x 5 levels x 40 seeds =
        // 600 runs.
        var plans =
            from playerClass in options.GetRequiredValue(Classes)
            from level in options.GetRequiredValue(Levels)
            from seed in Enumerable.Range(options.GetValue(Seed), options.GetValue(Runs))
            select new RunPlan(seed, playerClass, level)
            {
                FeatureLevel = options.GetValue(Features),
                IsVeteran = options.GetValue(Veteran),
            };
        var runs = new ConcurrentBag<MeasuredRun>();
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = options.GetValue(Threads) };
        // Without buffering, a thread takes one plan at a time. Runs differ in length, and with
        // chunks one thread could sit on a queue of long ones while others are idle.
        var queue = Partitioner.Create(plans, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, parallel, plan => runs.Add(MeasuredRun.Play(plan)));

        PrintWins(runs.Select(run => run.Report));
        PrintEnds(runs);
        if (options.GetValue(Plot) is { } plot)
        {
            WinPlot.Save(runs.Select(run => run.Report), plot.FullName);
        }

        if (options.GetValue(Enemies))
        {
            PrintEnemies(runs);
        }

        // Failed runs are listed with their plan, whose seed, class and level identify the run,
        // and make the exit code 1. Lost games alone do not, unless their report counts as failed.
        var failures = runs.Select(run => run.Report).Where(report => report.HasFailed).ToList();
        failures.ForEach(report => Console.WriteLine($"{report.Outcome} in {report.Stage}: soak {report.Plan}\n{report.Detail}"));
        return failures.Count > 0 ? 1 : 0;
    }

    private static void PrintWins(IEnumerable<RunReport> reports)
    {
        Console.WriteLine("| Class | Level | Runs | Wins | Turns of a win | Minutes of a win | Fell in |");
        Console.WriteLine("|---|--:|--:|--:|--:|--:|---|");
        // The key is a tuple, so rows sort by class first and then by level.
        foreach (var row in reports.GroupBy(report => (report.Plan.Class, report.Plan.Level)).OrderBy(row => row.Key))
        {
            var wins = row.Where(run => run.Outcome == RunOutcome.Win).ToList();
            // Average throws on an empty sequence, so a row without wins gets dashes; the one
            // string fills two columns and carries the bar between them.
            var length = wins.Count == 0
                ? "- | -"
                : $"{wins.Average(run => run.Turns):F0} | {wins.Average(run => run.Seconds) / 60:F1}";
            // Counts losses by stage, so "Fell in" and the wins need not add up to the runs when a
            // run ended in some other way. The cast below keeps the share from being an integer
            // division: 24 wins of 40 give 0.6.
            var falls = row.Where(run => run.Outcome == RunOutcome.Loss).CountBy(run => run.Stage).OrderBy(fall => fall.Key);
            Console.WriteLine(
                $"| {row.Key.Class} | {row.Key.Level} | {row.Count()} | {wins.Count} ({(float)wins.Count / row.Count():P0}) | "
                + $"{length} | {string.Join(", ", falls.Select(fall => $"{fall.Key} {fall.Value}"))} |");
        }
    }

    /// <summary>
    /// What ended the lost runs of each row: the toughest enemy on the board at the last turn, and where; and the coins that the
    /// hero still held then.
    /// </summary>
    private static void PrintEnds(IEnumerable<MeasuredRun> runs)
    {
        Console.WriteLine("\n| Class | Level | Losses | Turns of a loss | Coins left | Ended by |");
        Console.WriteLine("|---|--:|--:|--:|--:|---|");
        // A class and level without a loss forms no group and gets no row, so the averages below
        // have at least one run to work on.
        var rows = runs.Where(run => run.Report.Outcome == RunOutcome.Loss).GroupBy(run => (run.Report.Plan.Class, run.Report.Plan.Level));
        foreach (var row in rows.OrderBy(row => row.Key))
        {
            // Takes the first encounter marked as ending the run, or "no enemy" if there is none.
            // The four most frequent ends are shown, with ties in order of their text, so their
            // counts may sum to less than the losses.
            var ends = row.Select(run => run.Encounters.Find(fight => fight.EndedRun) is { } end ? $"{end.Kind} in {end.Stage}" : "no enemy")
                .CountBy(end => end).OrderByDescending(end => end.Value).ThenBy(end => end.Key).Take(4);
            Console.WriteLine(
                $"| {row.Key.Class} | {row.Key.Level} | {row.Count()} | {row.Average(run => run.Report.Turns):F0} | {row.Average(run => run.Coins):F0} | "
                + $"{string.Join(", ", ends.Select(end => $"{end.Key} {end.Value}"))} |");
        }
    }

    private static void PrintEnemies(IEnumerable<MeasuredRun> runs)
    {
        Console.WriteLine("\n| Stage | Enemy | Met | Slain | Runs ended | Hero's HP at first | HP lost | Turns |");
        Console.WriteLine("|---|---|--:|--:|--:|--:|--:|--:|");
        // Groups encounters and not runs, from won and lost runs alike, so a run that meets the
        // same kind twice in a stage can count twice under "Met".
        var kinds = runs.SelectMany(run => run.Encounters).GroupBy(fight => (fight.Stage, fight.Kind));
        foreach (var kind in kinds.OrderBy(kind => kind.Key))
        {
            Console.WriteLine(
                $"| {kind.Key.Stage} | {kind.Key.Kind} | {kind.Count()} | {kind.Count(fight => fight.IsSlain)} | "
                + $"{kind.Count(fight => fight.EndedRun)} | {kind.Average(fight => fight.HpAtStart):F0} | "
                + $"{kind.Average(fight => fight.HpLost):F0} | {kind.Average(fight => fight.Turns):F1} |");
        }
    }
}
