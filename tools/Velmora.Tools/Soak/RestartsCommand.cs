/*
 * Plays one bot run for each pairing of feature level and class, and tries restarts from the files
 * that it wrote on the way. Run builds the plans and picks the check: HasFaults restarts from each
 * recorded step, while HasDamageFaults, chosen by a positive --damage, spoils a save first. Both
 * attach their checker before the run plays, let the run be disposed, and only then look for
 * faults. The plans run in parallel, and one bad plan makes the exit code 1.
 */
using System.CommandLine;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>`restarts`: a run of each class, plain and in the tower, stopped at every step of every save and started again.</summary>
internal static class RestartsCommand
{
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<int> Threads = new("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount };

    /// <summary>
    /// Left out, it is 0, which selects the plain restart check.
    /// </summary>
    private static readonly Option<int> Damage = new("--damage")
    {
        Description = "Instead, damages one save at so many moments of each run, and checks that the rest survive the start",
    };

    public static Command Create()
    {
        var command = new Command("restarts", "Stops the bot's runs at every save write, and starts the game again.")
        {
            Seed, Threads, Damage,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        // Two feature levels times the classes: three classes would make six plans, all with the
        // same seed.
        var plans =
            from features in new[] { FeatureLevel.Warlock, FeatureLevel.Tower }
            from playerClass in RuneIndex.Classes
            select new RunPlan(options.GetValue(Seed), playerClass) { FeatureLevel = features, IsVeteran = true };
        var damages = options.GetValue(Damage);
        var check = damages > 0 ? plan => HasDamageFaults(plan, damages) : (Func<RunPlan, bool>)HasFaults;
        // Count goes through all the plans even after one has failed, so each prints its summary;
        // Any could stop at the first.
        return plans.AsParallel().WithDegreeOfParallelism(options.GetValue(Threads)).Count(check) > 0 ? 1 : 0;
    }

    private static bool HasDamageFaults(RunPlan plan, int damages)
    {
        DamageCheck check;
        RunReport report;
        using (var run = new SoakRun(plan))
        {
            // The checker has to be listening before Play, or it would miss the first writes. It
            // is declared outside the using block because its faults are sought after the run is
            // disposed.
            check = new DamageCheck(run.Session, plan);
            report = run.Play();
        }

        var faults = check.FindFaults(damages);
        var files = string.Join(", ", check.Damaged.Select(file => $"{file.Key} {file.Value}"));
        var summary = $"{report.Outcome} in {report.Stage}, {check.Restarts} starts with one save damaged ({files}), {faults.Count} faults: soak {plan}";
        // One call writes the whole block, so that plans running side by side do not mix their
        // lines. TrimEnd drops the blank end that an empty detail would leave.
        Console.WriteLine(string.Join('\n', [summary, report.Detail, .. faults]).TrimEnd());
        return report.HasFailed || faults.Count > 0;
    }

    private static bool HasFaults(RunPlan plan)
    {
        RestartCheck check;
        RunReport report;
        using (var run = new SoakRun(plan))
        {
            check = new RestartCheck(run.Session, plan);
            report = run.Play();
        }

        var faults = check.FindFaults();
        var summary = $"{report.Outcome} in {report.Stage}, {check.Restarts} restarts, {faults.Count} faults: soak {plan}";
        Console.WriteLine(string.Join('\n', [summary, report.Detail, .. faults]).TrimEnd());
        // A run that stalled or broke counts as a failure even if its restarts were all sound.
        return report.HasFailed || faults.Count > 0;
    }
}
