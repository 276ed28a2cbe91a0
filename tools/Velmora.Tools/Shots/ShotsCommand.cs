/*
 * Turns the command line into a run over the shots. Create defines the options and hands their
 * values to Run, which passes the shots from AllShots one by one to TryTake. One ScreenCapture
 * serves the whole run, while a Studio lasts for a single shot. Problems are printed for each shot
 * and decide the exit code.
 */
using System.CommandLine;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>`shots`: one PNG for each screen, dialog and effect, from the real renderer.</summary>
internal static class ShotsCommand
{
    private static readonly PixelSize DefaultSize = new(720, 1280);

    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder for the pictures.", Required = true };
        var language = new Option<Language>("--language") { Description = "The language of the texts." };
        // The empty default is contained in any name, so that leaving the option out takes all
        // shots.
        var only = new Option<string>("--only") { Description = "Only names that contain this.", DefaultValueFactory = _ => "" };
        var size = new SizeOption("--size", "The size of the window; 720x1280 by default.");
        var command = new Command("shots", "Takes a picture of every screen, dialog and effect.") { output, language, only, size };
        command.SetAction(result =>
        {
            var (wanted, folder) = (result.GetRequiredValue(only), result.GetRequiredValue(output).FullName);
            var shots = AllShots().Where(shot => shot.Name.Contains(wanted, StringComparison.OrdinalIgnoreCase));
            return Run([.. shots], folder, result.GetValue(language), result.GetValue(size) ?? DefaultSize);
        });
        return command;
    }

    /// <summary>
    /// A class that implements IShots needs a constructor without parameters, or creating it
    /// throws. Interfaces count as abstract, which keeps IShots itself out. Sorting by type name
    /// keeps the order steady.
    /// </summary>
    public static IEnumerable<Shot> AllShots() => typeof(IShots).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IShots)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
        .SelectMany(type => ((IShots)Activator.CreateInstance(type)!).All());

    private static int Run(List<Shot> shots, string folder, Language language, PixelSize size)
    {
        try
        {
            using var capture = new ScreenCapture(size);
            // Counting is what takes the pictures: the predicate runs once for each shot.
            var failed = shots.Count(shot => !TryTake(shot, capture, language, Path.Combine(folder, shot.Name + ".png")));
            Console.WriteLine($"{shots.Count - failed} shots taken, {failed} failed");
            // A filter that matches nothing also gives 1.
            return failed == 0 && shots.Count > 0 ? 0 : 1;
        }
        catch (DisplayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>A shot that fails does not keep the others from being taken.</summary>
    private static bool TryTake(Shot shot, ScreenCapture capture, Language language, string path)
    {
        var problems = new List<string>();
        // The capture outlives the shot and its faults add up, so only those beyond this count
        // belong here: with 2 before and 3 after, just the third.
        var knownFaults = capture.Faults.Count;
        using var studio = new Studio(capture, language);
        // A line logged as an error fails the shot, even if its picture is saved.
        Log.Current.Written += (level, line) => problems.AddRange(level == LogLevel.Error ? [line] : []);
        try
        {
            shot.Stage(studio);
            studio.Save(path);
            Console.WriteLine($"{path} ({capture.DrawCalls} draw calls)");
        }
        catch (Exception error)
        {
            problems.Add(error.ToString());
        }

        // Overflowing texts are reported but do not fail the shot.
        foreach (var text in studio.Overflows)
        {
            Console.WriteLine($"  does not fit its box: {text.ReplaceLineEndings(" ")}");
        }

        problems.AddRange(capture.Faults.Skip(knownFaults).Select(fault => fault.Message));
        problems.ForEach(problem => Console.Error.WriteLine($"{shot.Name} failed: {problem}"));
        return problems.Count == 0;
    }
}
