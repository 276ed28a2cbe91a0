using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>`bench`: measures the game's own program in its real window at 720 by 1280, and the rules without one.</summary>
internal static class BenchCommand
{
    private const int Launches = 5;
    private const double FrameBudget = 1000 / 60.0;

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
        var game = new Option<FileInfo>("--game") { Description = "The program to measure; by default a new `dotnet publish`." };
        var only = new Option<Measure?>("--only") { Description = "Takes just this measure." };
        var against = new Option<string>("--against") { Description = "Also races the headless game against this older commit." };
        var command = new Command("bench", "Measures the launch, the frames, the memory, the headless speed and the cost at rest.") { game, only, against };
        game.AcceptExistingOnly();
        command.SetAction(result => Run(result.GetValue(game), result.GetValue(only), result.GetValue(against)));
        return command;
    }

    private static int Run(FileInfo? game, Measure? only, string? against)
    {
        try
        {
            var program = game?.FullName ?? PublishedGame.Build();
            var firstFrame = only is null or Measure.Launch ? TimeLaunches(program) : (int?)null;
            var boss = only is null or Measure.Frames ? FightBosses(program) : null;
            var memory = only is null or Measure.Memory ? WatchMemory(program) : null;
            var speedup = only is null or Measure.Headless ? TimeHeadless() : (int?)null;
            (double Menu, double Board)? rest = only is null or Measure.Rest ? RestMeasure.Run(program) : null;
            var headlessRatio = against is null ? (double?)null : HeadlessRace.Against(against);
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                first_frame_ms = firstFrame,
                frame_p99_ms = boss is null ? (double?)null : Math.Round(boss.Percentile(99), 1),
                draw_calls = boss?.DrawCalls,
                idle_alloc_bytes = boss?.IdleBytes,
                rss_mb = memory?.Peak,
                speedup,
                cpu_ratio_menu = rest?.Menu,
                cpu_ratio_board = rest?.Board,
                headless_ratio = headlessRatio,
            }));
            return 0;
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static int TimeLaunches(string program)
    {
        var times = Enumerable.Range(0, Launches).Select(_ => (int)GameProcess.TimeFirstFrame(program).TotalMilliseconds).ToList();
        var median = times.Order().ElementAt(Launches / 2);
        Console.WriteLine($"First frame: {median} ms, the median of {string.Join(", ", times)}");
        return median;
    }

    private static BossReport FightBosses(string program)
    {
        var report = GameProcess.Measure<BossReport>(program, nameof(BossProbe));
        Console.WriteLine($"Boss fights: {report.FightFrames.Length} frames, median {report.Percentile(50):F1} ms, "
            + $"99 % within {report.Percentile(99):F1} ms, slowest {report.Percentile(100):F1} ms, "
            + $"{report.FightFrames.Count(time => time > FrameBudget)} over {FrameBudget:F1} ms");
        Console.WriteLine($"Board at rest: {report.DrawCalls} draw calls, {report.IdleBytes} bytes allocated");
        Console.WriteLine("Slowest frames since the launch:");
        foreach (var frame in report.Slowest)
        {
            var place = frame.IsFight ? "a fight" : frame.Scene;
            Console.WriteLine($"  {frame.Milliseconds,5:F1} ms in {place} at {frame.Second:F2} s");
        }

        return report;
    }

    private static MemoryReport WatchMemory(string program)
    {
        var report = GameProcess.Measure<MemoryReport>(program, nameof(MemoryProbe));
        Console.WriteLine($"Resident MB after each battle: {string.Join(' ', report.Resident)}; peak {report.Peak}");
        Console.WriteLine($"  of which the managed heap: {string.Join(' ', report.Managed)}");
        return report;
    }

    /// <summary>Game seconds for each wall second, over a whole run with each class on one thread, the bot's thinking included.</summary>
    private static int TimeHeadless()
    {
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var began = Stopwatch.GetTimestamp();
        PlayerClass[] classes = [PlayerClass.Brakk, PlayerClass.Hunter, PlayerClass.Warlock];
        var reports = Array.ConvertAll(classes, playerClass => SoakRun.Play(new RunPlan(Seed: 1, playerClass)));
        var (played, took) = (reports.Sum(report => report.Seconds), Stopwatch.GetElapsedTime(began).TotalSeconds);
        if (Array.Find(reports, report => report.HasFailed) is { } failed)
        {
            throw new InvalidOperationException($"{failed.Outcome} in soak {failed.Plan}\n{failed.Detail}");
        }

        var allocated = (GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore) / 1_000_000;
        Console.WriteLine($"Headless: {played / 60:F0} minutes of play in {took:F1} s, allocating {allocated} MB");
        return (int)(played / took);
    }
}
