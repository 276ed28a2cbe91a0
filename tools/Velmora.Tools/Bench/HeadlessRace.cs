using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Velmora.Tools;

/// <summary>
/// This build's headless speed against an older commit's, each built for release and timed in turn in the same run,
/// so that what the machine does meanwhile weighs on both alike.
/// </summary>
internal static class HeadlessRace
{
    private const int Rounds = 5;

    /// <returns>The median speedup of this build over the median of the other.</returns>
    public static double Against(string revision)
    {
        var source = FindSource();
        var scratch = Directory.CreateTempSubdirectory("velmora-against-");
        var checkout = Path.Combine(scratch.FullName, "source");
        var isCheckedOut = false;
        try
        {
            Run("git", source, "worktree", "add", "--detach", "--quiet", checkout, revision);
            isCheckedOut = true;
            var theirs = Build(checkout, Path.Combine(scratch.FullName, "theirs"));
            var ours = IsRelease() ? typeof(HeadlessRace).Assembly.Location : Build(source, Path.Combine(scratch.FullName, "ours"));
            var (ourTimes, theirTimes) = (new List<int>(), new List<int>());
            for (var round = 0; round < Rounds; round++)
            {
                theirTimes.Add(Speedup(theirs));
                ourTimes.Add(Speedup(ours));
            }

            var ratio = Median(ourTimes) / Median(theirTimes);
            Console.WriteLine($"Headless against {revision}: {string.Join(", ", ourTimes)} to {string.Join(", ", theirTimes)}, "
                + $"{ratio:F2} times as fast");
            return Math.Round(ratio, 2);
        }
        finally
        {
            // A revision that could not be checked out left no worktree, and the reason must not be lost behind its removal.
            if (isCheckedOut)
            {
                Run("git", source, "worktree", "remove", "--force", checkout);
            }

            scratch.Delete(recursive: true);
        }
    }

    /// <summary>The source that these tools were built from, or else the one that they are run in.</summary>
    private static string FindSource()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Environment.CurrentDirectory })
        {
            for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Velmora.slnx")))
                {
                    return folder.FullName;
                }
            }
        }

        throw new InvalidOperationException("No source of the game was found to check the older commit out from.");
    }

    private static bool IsRelease() =>
        typeof(HeadlessRace).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration == "Release";

    /// <returns>The tools' assembly.</returns>
    private static string Build(string source, string output)
    {
        Console.WriteLine($"Building {source} for release");
        Run("dotnet", source, "build", Path.Combine("tools", "Velmora.Tools"), "-c", "Release", "-o", output, "-v", "quiet", "-nologo");
        return Path.Combine(output, "Velmora.Tools.dll");
    }

    /// <summary>The headless measure of the tools in <paramref name="tools"/>, in a process of their own.</summary>
    private static int Speedup(string tools)
    {
        // Naming a program keeps the other measures from publishing one; they are not taken.
        var output = Run("dotnet", Path.GetDirectoryName(tools)!, tools, "bench", "--only", "Headless", "--game", tools);
        var report = output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        return JsonDocument.Parse(report).RootElement.GetProperty("speedup").GetInt32();
    }

    private static double Median(List<int> values) => values.Order().ElementAt(values.Count / 2);

    /// <returns>What it printed.</returns>
    private static string Run(string program, string folder, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { WorkingDirectory = folder, RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.\n{output}{errors.Result}");
    }
}
