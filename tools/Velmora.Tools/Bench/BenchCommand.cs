/*
 * Runs the chosen measures one after another, prints readable lines as it goes, and ends with one
 * line of JSON that holds all the results. Measures of the real game start its program as a
 * separate process, while the headless one plays whole runs inside this process. With an older
 * commit given, the frame and headless measures also race against that build. A measure that was
 * not chosen leaves null in the JSON. HeadlessRace starts this same command as a child and reads
 * its last output line, so the JSON must stay last.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>`bench`: measures the game's own program in its real window at 720 by 1280, and the rules without one.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// An odd number, so that the median is a time that was really taken.
    /// </summary>
    private const int Launches = 5;
    /// <summary>
    /// In milliseconds, about 16.7 for 60 frames a second; the 60.0 keeps the fraction.
    /// </summary>
    private const double FrameBudget = 1000 / 60.0;

    /// <summary>
    /// The names double as the values of --only, and HeadlessRace passes "Headless" to its child
    /// processes, so renaming that one breaks the race.
    /// </summary>
    private enum Measure
    {
        Launch,
        Frames,
        Memory,
        Headless,
        Rest,
    }

    public static Command Create()
    {
        var game = new Option<FileInfo>("--game") { Description = "The program to measure, built without trimming; by default a new `dotnet publish`." };
        var only = new Option<Measure?>("--only") { Description = "Takes just this measure." };
        var against = new Option<string>("--against")
        {
            Description = "Also plays the boss fights and races the headless game against this older commit, in turns.",
        };
        var command = new Command("bench", "Measures the launch, the frames, the memory, the headless speed and the cost at rest.") { game, only, against };
        // A path that does not exist is refused while parsing, before Run starts.
        game.AcceptExistingOnly();
        command.SetAction(result => Run(result.GetValue(game), result.GetValue(only), result.GetValue(against)));
        return command;
    }

    private static int Run(FileInfo? game, Measure? only, string? against)
    {
        try
        {
            // The size is that of the folder around the program, so a program given with --game
            // should lie in its own published folder to give a meaningful figure.
            var (bytes, files) = FolderSize(Path.GetDirectoryName(game?.FullName ?? PublishedGame.Build())!);
            Console.WriteLine($"Published folder: {bytes} bytes in {files} files");
            // Without --game, the program that is measured comes from a build of its own, apart
            // from the one whose size was just taken.
            var program = game?.FullName ?? PublishedGame.BuildToProbe();
            // Stays checked out until all races are over, and is disposed when the block is left,
            // after a failure too.
            using var older = against is null ? null : OlderBuild.CheckOut(against);
            // Here and below, no --only means that every measure is taken.
            var firstFrame = only is null or Measure.Launch ? TimeLaunches(program) : (int?)null;
            var (boss, frameRatios) = only is null or Measure.Frames ? FightBosses(program, older) : (null, null);
            var memory = only is null or Measure.Memory ? WatchMemory(program) : null;
            var speedup = only is null or Measure.Headless ? TimeHeadless() : (int?)null;
            (double Menu, double Board, long BarePeak)? rest = only is null or Measure.Rest ? RestMeasure.Run(program) : null;
            // The race needs both an older build and the headless measure. The child processes
            // that it starts get no --against, so they do not race in turn.
            var headlessRatio = older is null || only is not (null or Measure.Headless) ? (double?)null : HeadlessRace.Against(older);
            // The bare loop's peak is reused if the measure at rest has already found it, and is
            // measured separately when only the memory was asked for.
            var rssRatio = memory is null ? (double?)null : ResidentRatio(memory.Peak, rest?.BarePeak ?? RestMeasure.BarePeak());
            // The property names are the keys of the JSON; HeadlessRace looks up "speedup" by
            // name.
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                published_bytes = bytes,
                published_files = files,
                first_frame_ms = firstFrame,
                frame_p99_ms = boss is null ? (double?)null : Math.Round(boss.Percentile(99), 1),
                draw_calls = boss?.DrawCalls,
                idle_alloc_bytes = boss?.IdleBytes,
                rss_mb = memory?.Peak,
                speedup,
                cpu_ratio_menu = rest?.Menu,
                cpu_ratio_board = rest?.Board,
                headless_ratio = headlessRatio,
                frames_ratio = frameRatios?.Frames,
                p99_ratio = frameRatios?.P99,
                rss_ratio = rssRatio,
            }));
            return 0;
        }
        catch (InvalidOperationException failure)
        {
            // Game launches and soak runs that fail throw this type with their log or detail in
            // the message, which goes to the error stream and leaves no JSON line on the output.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>What the players' download holds: every file under the program's folder.</summary>
    internal static (long Bytes, int Files) FolderSize(string folder)
    {
        var files = new DirectoryInfo(folder).GetFiles("*", SearchOption.AllDirectories);
        return (files.Sum(file => file.Length), files.Length);
    }

    private static double ResidentRatio(long gamePeak, long barePeak)
    {
        // The cast keeps the fraction: 180 MB against 120 MB gives 1.5 instead of 1.
        var ratio = (double)gamePeak / barePeak;
        Console.WriteLine($"Resident peak: the game {gamePeak} MB, the bare loop {barePeak} MB, {ratio:F2} times");
        return Math.Round(ratio, 2);
    }

    private static int TimeLaunches(string program)
    {
        // Each launch is a new process on a new profile, and they run one at a time, since the
        // list is filled in sequence.
        var times = Enumerable.Range(0, Launches).Select(_ => (int)GameProcess.TimeFirstFrame(program).TotalMilliseconds).ToList();
        // Index 5 / 2 = 2 of the sorted times, which is the third of five; one slow launch does
        // not shift it much.
        var median = times.Order().ElementAt(Launches / 2);
        Console.WriteLine($"First frame: {median} ms, the median of {string.Join(", ", times)}");
        return median;
    }

    /// <summary>The boss fights, and with an older build also its, in turns, for the ratios of their frame times.</summary>
    private static (BossReport Report, (double Frames, double P99)? Ratios) FightBosses(string program, OlderBuild? older)
    {
        BossReport report;
        (double Frames, double P99)? ratios = null;
        // Without an older build one session is enough. The race plays several, and hands back
        // this build's middle one as the report.
        if (older is null)
        {
            report = GameProcess.Measure<BossReport>(program, nameof(BossProbe));
        }
        else
        {
            var (frames, p99, ours) = FrameRace.Against(older, program);
            (report, ratios) = (ours, (frames, p99));
        }

        Console.WriteLine($"Boss fights: {report.FightFrames.Length} frames, median {report.Percentile(50):F1} ms, "
            + $"99 % within {report.Percentile(99):F1} ms, slowest {report.Percentile(100):F1} ms, "
            + $"{report.FightFrames.Count(time => time > FrameBudget)} over {FrameBudget:F1} ms");
        // Ratios exist only when an older build took part, which is why older can be read here
        // without a check.
        if (ratios is { } against)
        {
            Console.WriteLine($"  that is the middle turn; against {older!.Revision}, the median of the turns' ratios is {against.Frames:F2} "
                + $"for the median frame and {against.P99:F2} for the 99th percentile");
        }

        Console.WriteLine($"Board at rest: {report.DrawCalls} draw calls, {report.IdleBytes} bytes allocated");
        Console.WriteLine("Slowest frames since the launch:");
        foreach (var frame in report.Slowest)
        {
            // Fight frames are named as such, because the scene's name alone does not tell a fight
            // from the rest on the same board.
            var place = frame.IsFight ? "a fight" : frame.Scene;
            Console.WriteLine($"  {frame.Milliseconds,5:F1} ms in {place} at {frame.Second:F2} s");
        }

        return (report, ratios);
    }

    private static MemoryReport WatchMemory(string program)
    {
        var report = GameProcess.Measure<MemoryReport>(program, nameof(MemoryProbe));
        Console.WriteLine($"Resident MB after each battle: {string.Join(' ', report.Resident)}; peak {report.Peak}, "
            + $"{report.BeforeBattles} before the first battle");
        Console.WriteLine($"  of which the managed heap: {string.Join(' ', report.Managed)}");
        Console.WriteLine($"  held for it by the collector: {string.Join(' ', report.Committed)}");
        // The lists for the C heap can be empty, and then these lines are left out.
        if (report.CHeld.Count > 0)
        {
            Console.WriteLine($"  held for the C heap: {string.Join(' ', report.CHeld)}, of which unused: {string.Join(' ', report.CFree)}, "
                + $"in {string.Join(' ', report.CHeaps)} heaps");
        }
        return report;
    }

    /// <summary>Game seconds for each wall second, over a whole run with each class on one thread, the bot's thinking included.</summary>
    private static int TimeHeadless()
    {
        // Taken before the runs and subtracted afterwards, so that only what was allocated in
        // between is reported.
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var began = Stopwatch.GetTimestamp();
        PlayerClass[] classes = [PlayerClass.Brakk, PlayerClass.Hunter, PlayerClass.Warlock];
        var reports = Array.ConvertAll(classes, playerClass => SoakRun.Play(new RunPlan(Seed: 1, playerClass)));
        // The clock is read right after the runs, so the check for failures and the second
        // allocation count do not add to the time.
        var (played, took) = (reports.Sum(report => report.Seconds), Stopwatch.GetElapsedTime(began).TotalSeconds);
        // One failed run voids the measure, since a run that broke off would give a false speed.
        // The exception ends the whole command with exit code 1.
        if (Array.Find(reports, report => report.HasFailed) is { } failed)
        {
            throw new InvalidOperationException($"{failed.Outcome} in soak {failed.Plan}\n{failed.Detail}");
        }

        var allocated = (GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore) / 1_000_000;
        Console.WriteLine($"Headless: {played / 60:F0} minutes of play in {took:F1} s, allocating {allocated} MB");
        // 3600 seconds of play in 12 seconds give 300; the fraction is cut off.
        return (int)(played / took);
    }
}
