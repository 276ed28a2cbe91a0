using System.Diagnostics;
using System.Text.Json;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>One launch of the game's own program on a new profile, with sound that is mixed as usual and played into nothing.</summary>
internal sealed class GameProcess : IDisposable
{
    public const string ProbeVariable = "VELMORA_PROBE";

    private readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("velmora-bench-");
    private readonly Process process;

    private GameProcess(string program, string? probe, string? tools = null)
    {
        // An older build knows no option against boxes, and has none to show.
        string[] quiet = tools is null ? ["--no-dialogs"] : [];
        var start = new ProcessStartInfo(program, ["--size", "720x1280", "--seed", "1", .. quiet, "--data-dir", saves.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_AUDIODRIVER"] = "dummy";
        if (probe is not null)
        {
            start.Environment["DOTNET_STARTUP_HOOKS"] = tools ?? typeof(GameProcess).Assembly.Location;
            start.Environment[ProbeVariable] = probe;
        }

        process = Process.Start(start)!;
    }

    /// <summary>From asking for the process until it logs that the logo's first frame is on the screen.</summary>
    public static TimeSpan TimeFirstFrame(string program)
    {
        var began = Stopwatch.GetTimestamp();
        using var game = new GameProcess(program, probe: null);
        var log = "";
        while (game.process.StandardError.ReadLine() is { } line)
        {
            if (line == LaunchSignals.ScenePrefix + SceneHelper.SCENE_Logo)
            {
                return Stopwatch.GetElapsedTime(began);
            }

            log += line + "\n";
        }

        throw new InvalidOperationException($"The game showed no frame.\n{log}");
    }

    /// <summary>Runs the game with a <see cref="Probe"/> inside, and returns what that found.</summary>
    /// <param name="tools">The tools' assembly that holds the probe: by default these tools, else those of the build measured.</param>
    public static TReport Measure<TReport>(string program, string probe, string? tools = null)
    {
        using var game = new GameProcess(program, probe, tools);
        var log = game.process.StandardError.ReadToEndAsync();
        var report = game.process.StandardOutput.ReadToEnd();
        game.process.WaitForExit();
        return game.process.ExitCode == 0 && JsonSerializer.Deserialize<TReport>(report) is { } found
            ? found
            : throw new InvalidOperationException($"The game failed under the {probe}.\n{log.Result}");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        saves.Delete(recursive: true);
    }
}
