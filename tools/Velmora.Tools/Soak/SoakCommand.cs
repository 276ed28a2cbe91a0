/*
 * Turns the command line into run plans, plays them in parallel and sums up how they ended. Run
 * gives each seed a plan through PlanFor, plays it with SoakRun and gathers the reports in a
 * concurrent bag. With --climb it hands over to RunLadders, which plays one ladder for each class
 * through Climb, where a run depends on the one before. Both end with a line of JSON totals and
 * return 1 if any run stalled or broke; a lost run is no failure.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>`soak`: the bot plays whole runs side by side, and any stall, error or broken board fails it.</summary>
internal static class SoakCommand
{
    private static readonly Option<int> Runs = new("--runs") { DefaultValueFactory = _ => 20 };
    private static readonly Option<int> Seed =
        new("--seed") { Description = "Of the first run; each next has one more.", DefaultValueFactory = _ => 1 };
    private static readonly Option<PlayerClass?> Class = new("--class") { Description = "Each in turn, unless one is given." };
    /// <summary>
    /// A climb begins at the first value given and ignores the rest.
    /// </summary>
    private static readonly Option<int[]> Levels = new("--level")
    {
        Description = "The game level, 0 to 20; of several, each seed picks one.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [0],
    };

    private static readonly Option<StageText?> Stage =
        new("--stage") { Description = "Starts each run there, with a hero who has won the stages before it." };

    private static readonly Option<bool> AnyStage =
        new("--any-stage") { Description = "Each seed starts at a stage of its own, of those that its level plays." };

    private static readonly Option<bool> Sturdy = new("--sturdy")
    {
        Description = "With --stage or --any-stage, a hero who is made whole whenever he is down to half, and lives through every fight to the end.",
    };

    private static readonly Option<bool> Unseen =
        new("--unseen") { Description = "The first seed is drawn afresh, in place of --seed, and printed." };
    private static readonly Option<bool> Climbing = new("--climb")
    {
        Description = "Each class climbs on a profile of its own, for --runs runs in a row from --level, the bot picking each level.",
    };

    private static readonly Option<GameChannel> Channel = new("--channel") { DefaultValueFactory = _ => GameChannel.Corvesk };
    private static readonly Option<float> Features = new("--feature-level") { DefaultValueFactory = _ => FeatureLevel.Warlock };
    private static readonly Option<bool> WithMonkey = new("--monkey") { Description = "Adds random taps, double clicks and drags." };
    private static readonly Option<bool> Veteran = new("--veteran") { Description = "Starts with buildings, coins and made scrolls." };
    private static readonly Option<bool> Mixed =
        new("--mixed") { Description = "Each seed picks its own level, channel, feature level, monkey and profile." };
    private static readonly Option<bool> Verbose = new("--verbose") { Description = "A line for every run, the kinds that were met and the bosses slain." };
    private static readonly Option<int> Threads = new("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount };

    public static Command Create()
    {
        var command = new Command("soak", "Lets the bot play whole runs, hunting stalls and errors.")
        {
            Runs, Seed, Unseen, Class, Levels, Stage, AnyStage, Sturdy, Climbing, Channel, Features, WithMonkey, Veteran, Mixed, Verbose,
            Threads,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        if (options.GetValue(Climbing))
        {
            return RunLadders(options);
        }

        // The upper bound leaves room for the seeds that follow. With 20 runs the highest first
        // seed is int.MaxValue - 21, so the last is int.MaxValue - 2 and the sum cannot overflow.
        var first = options.GetValue(Unseen) ? Random.Shared.Next(1, int.MaxValue - options.GetValue(Runs)) : options.GetValue(Seed);
        Console.WriteLine($"Seeds {first} to {first + options.GetValue(Runs) - 1}");
        var plans = Enumerable.Range(first, options.GetValue(Runs)).Select(seed => PlanFor(seed, options)).ToList();
        var results = new ConcurrentBag<(RunReport Report, TimeSpan Took)>();
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = options.GetValue(Threads) };
        // Without buffering a worker takes one plan at a time. Runs differ in length, and taking
        // them in chunks could leave plans queued behind a long run while other workers stand
        // idle.
        Parallel.ForEach(Partitioner.Create(plans, EnumerablePartitionerOptions.NoBuffering), parallel, plan =>
        {
            var start = Stopwatch.GetTimestamp();
            var report = SoakRun.Play(plan);
            // The bag keeps no order, so whatever is printed from it has to be sorted, counted or
            // summed.
            results.Add((report, Stopwatch.GetElapsedTime(start)));
            if (report.HasFailed || options.GetValue(Verbose))
            {
                // The plan prints as the options that repeat this one run, so a failure can be
                // played again alone. Failures are shown even without --verbose.
                Console.WriteLine($"{report.Outcome} in {report.Stage} after {report.Turns} turns: soak {plan}\n{report.Detail}".TrimEnd());
            }
        });

        var reports = results.Select(result => result.Report).ToList();
        if (options.GetValue(Verbose))
        {
            // Sorting makes the lists of two equal soaks the same, whichever run finished first.
            Console.WriteLine("Met: " + string.Join(' ', reports.SelectMany(report => report.Met).Distinct().Order()));
            Console.WriteLine("Dialogs: " + string.Join(' ', reports.SelectMany(report => report.Dialogs).Distinct().Order()));
            Console.WriteLine("Cast: " + string.Join(' ', reports.SelectMany(report => report.Casts).Distinct().Order()));
            Console.WriteLine("Slain bosses: " + string.Join(' ', reports.SelectMany(report => report.Slain).Distinct().Order()));
        }

        PrintClasses(reports);
        PrintTotals(reports, results.Sum(result => result.Took.TotalSeconds));
        return reports.Exists(report => report.HasFailed) ? 1 : 0;
    }

    /// <summary>The ladders of the classes are played side by side, each run after run.</summary>
    private static int RunLadders(ParseResult options)
    {
        var first = options.GetValue(Unseen) ? Random.Shared.Next(1, int.MaxValue - options.GetValue(Runs)) : options.GetValue(Seed);
        // GetValues lists the classes by value, so Take keeps the first two below the Warlock
        // feature level and the first three from there on. A class given by --class is taken
        // whatever the feature level.
        IEnumerable<PlayerClass> classes = options.GetValue(Class) is { } only
            ? [only]
            : Enum.GetValues<PlayerClass>().Where(known => known != PlayerClass.None).Take(options.GetValue(Features) >= FeatureLevel.Warlock ? 3 : 2);
        var ladders = new ConcurrentBag<(PlayerClass Class, List<RunReport> Reports, TimeSpan Took)>();
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = options.GetValue(Threads) };
        Parallel.ForEach(classes, parallel, playerClass =>
        {
            // The class and level that PlanFor chose are replaced here. Since it gets the same
            // seed for each class, whatever --mixed draws is the same on all the ladders.
            var plan = PlanFor(first, options) with { Class = playerClass, Level = options.GetRequiredValue(Levels)[0] };
            var start = Stopwatch.GetTimestamp();
            var reports = Climb.Play(plan, options.GetValue(Runs));
            ladders.Add((playerClass, reports, Stopwatch.GetElapsedTime(start)));
            // The seed shown is that of the ladder's first run, as Climb adds one for each next:
            // --seed 5 with three runs plays 5, 6 and 7.
            var line = $"soak --climb --runs {options.GetValue(Runs)} --seed {first} --class {playerClass} --level {plan.Level}"
                + $" --channel {plan.Channel} --feature-level {plan.FeatureLevel:0.0}" + (plan.IsVeteran ? " --veteran" : "");
            Console.WriteLine($"{playerClass} climbed {Climb.Describe(reports)}: {line}");
            // Climb stops at the first failure, so only the last report can have failed, and the
            // number of reports is also the number of the failed run.
            if (reports is [.., { HasFailed: true } failed])
            {
                Console.WriteLine($"{failed.Outcome} in {failed.Stage} after {failed.Turns} turns of run {reports.Count}\n{failed.Detail}".TrimEnd());
            }
        });

        var all = ladders.SelectMany(ladder => ladder.Reports).ToList();
        PrintTotals(all, ladders.Sum(ladder => ladder.Took.TotalSeconds));
        return all.Exists(report => report.HasFailed) ? 1 : 0;
    }

    /// <summary>
    /// Makes the plan of one seed in three stages: the options as given, then what --mixed draws
    /// over them, then the stage that --any-stage draws. The later stages replace what the earlier
    /// ones set.
    /// </summary>
    private static RunPlan PlanFor(int seed, ParseResult options)
    {
        var classes = options.GetValue(Features) >= FeatureLevel.Warlock ? 3 : 2;
        // All the choices come from this one source, so their order is part of what a seed means.
        // A draw that is added, dropped or moved changes the plans that the same seeds give
        // afterwards.
        var dice = new Dice(seed);
        // Without --class the remainder picks the class: of three, seed 7 gives the value 1 and
        // seed 8 the value 2. Abs is for negative seeds, as -7 % 3 is -1 in C#, which is no class
        // index.
        var plan = new RunPlan(seed, options.GetValue(Class) ?? (PlayerClass)Math.Abs(seed % classes), PickLevel(options.GetRequiredValue(Levels), dice))
        {
            Channel = options.GetValue(Channel),
            FeatureLevel = options.GetValue(Features),
            WithMonkey = options.GetValue(WithMonkey),
            IsVeteran = options.GetValue(Veteran),
            Stage = options.GetValue(Stage),
            IsSturdy = options.GetValue(Sturdy),
        };
        // The initialisers run from top to bottom, which fixes the order of the draws. Class,
        // seed, stage and sturdiness stay as they were, and a level from --level is overwritten.
        plan = !options.GetValue(Mixed) ? plan : plan with
        {
            Level = dice.Between(0, GameManager.GameLvMax),
            Channel = dice.Pick(Enum.GetValues<GameChannel>()),
            FeatureLevel = dice.Pick([FeatureLevel.Warlock, FeatureLevel.Tower]),
            WithMonkey = dice.Between(1, 3) == 1,
            IsVeteran = dice.Chance(50),
        };
        // The route depends on the level and feature level, so this has to follow the mixed draws.
        // It takes the place of a stage given by --stage.
        return !options.GetValue(AnyStage) ? plan : plan with { Stage = dice.Pick(StageStart.Route(plan.Level, plan.FeatureLevel)) };
    }

    /// <summary>A single level draws nothing, so that a seed plays as it did before there was a choice.</summary>
    private static int PickLevel(int[] levels, Dice dice) => levels is [var only] ? only : dice.Pick(levels);

    /// <summary>
    /// Prints one line for each class that played; a class without runs has no group and so no
    /// line.
    /// </summary>
    private static void PrintClasses(List<RunReport> reports)
    {
        foreach (var runs in reports.GroupBy(report => report.Plan.Class).OrderBy(runs => runs.Key))
        {
            var wins = runs.Where(run => run.Outcome == RunOutcome.Win).ToList();
            // Average throws on an empty sequence, so a class without a win leaves its length out.
            // Lost runs do not count towards the averages.
            var length = wins.Count == 0
                ? ""
                : $" in {wins.Average(run => run.Turns):F0} turns and {wins.Average(run => run.Seconds) / 60:F1} minutes";
            // Stalls and errors are in the number of runs but not among the falls. Of 5 runs with
            // 3 wins and 1 loss, the line says won 3 of 5 and names one fall; the missing run
            // failed.
            var falls = runs.Where(run => run.Outcome == RunOutcome.Loss).CountBy(run => run.Stage).OrderBy(fall => fall.Key);
            var places = string.Join(", ", falls.Select(fall => $"{fall.Key} {fall.Value}"));
            var losses = places.Length == 0 ? "" : $"; fell in {places}";
            Console.WriteLine($"{runs.Key}: won {wins.Count} of {runs.Count()}{length}{losses}");
        }
    }

    /// <summary>
    /// Both callers pass the times of the single runs or ladders added up, not the time from start
    /// to end. Two runs of 600 seconds on screen that took 3 seconds each give a speedup of 1200 /
    /// 6 = 200, even if they ran side by side. The cast makes it a whole number by cutting off the
    /// fraction.
    /// </summary>
    private static void PrintTotals(List<RunReport> reports, double wallSeconds) => Console.WriteLine(JsonSerializer.Serialize(new
    {
        runs = reports.Count,
        wins = reports.Count(report => report.Outcome == RunOutcome.Win),
        losses = reports.Count(report => report.Outcome == RunOutcome.Loss),
        stalls = reports.Count(report => report.Outcome == RunOutcome.Stall),
        errors = reports.Count(report => report.Outcome == RunOutcome.Error),
        scrollsCast = reports.Sum(report => report.Casts.Count),
        dialogs = reports.SelectMany(report => report.Dialogs).Distinct().Count(),
        speedup = (int)(reports.Sum(report => report.Seconds) / wallSeconds),
    }));
}
