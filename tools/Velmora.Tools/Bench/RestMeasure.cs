using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Velmora.Tools;

/// <summary>
/// The game at rest against a bare loop of the same package and frame rate, which draws one texture over the window and 150
/// sprites: each runs for the same time in a window of the same size, one after the other, and they take turns.
/// </summary>
internal static class RestMeasure
{
    private const int FramesPerSecond = 45;

    /// <summary>The size that <see cref="GameProcess"/> gives the game's window.</summary>
    private static readonly (int Width, int Height) WindowSize = (720, 1280);

    /// <summary>
    /// The bare loop and the game take turns this many times. A software driver's threads make one turn's processor time
    /// swing by a tenth, so each ratio is the median of the turns'.
    /// </summary>
    private const int Turns = 3;

    /// <returns>
    /// The game's processor time over the bare loop's, on the menu and on the board, and the median of the bare loop's
    /// resident peaks in megabytes.
    /// </returns>
    public static (double Menu, double Board, long BarePeak) Run(string program)
    {
        var bareLoop = BuildBare();
        var (menu, board, peaks) = (new double[Turns], new double[Turns], new double[Turns]);
        for (var turn = 0; turn < Turns; turn++)
        {
            var bare = RunBare(bareLoop);
            peaks[turn] = bare.PeakMegabytes;
            Print("Bare loop", bare);
            var game = GameProcess.Measure<RestReport>(program, nameof(RestProbe));
            Print("Main menu at rest", game.Menu);
            Print("Board at rest", game.Board);
            (menu[turn], board[turn]) = (game.Menu.Cores / bare.Cores, game.Board.Cores / bare.Cores);
            Console.WriteLine(FormattableString.Invariant($"Turn {turn + 1} of {Turns}: menu {menu[turn]:F2}, board {board[turn]:F2} times the bare loop"));
        }

        return (Math.Round(Median(menu), 2), Math.Round(Median(board), 2), (long)Median(peaks));
    }

    /// <summary>The bare loop's resident peak in megabytes, from one run of it.</summary>
    public static long BarePeak() => RunBare(BuildBare()).PeakMegabytes;

    private static double Median(double[] ratios) => ratios.Order().ElementAt(ratios.Length / 2);

    private static void Print(string what, RestFigures figures) =>
        Console.WriteLine($"{what}: {figures.Cores:F2} cores at {figures.FramesPerSecond:F1} frames a second, "
            + $"{figures.PaintedShare:P1} of the window painted a frame"
            + (figures.PeakMegabytes > 0 ? $", {figures.PeakMegabytes} MB resident at most" : ""));

    private static string BuildBare() =>
        PublishedGame.Publish(Path.Combine("tools", "Velmora.BareLoop"), "Velmora.BareLoop", "the bare loop", "bare-loop");

    private static RestFigures RunBare(string program)
    {
        int[] numbers = [WindowSize.Width, WindowSize.Height, FramesPerSecond, (int)RestProbe.Measured];
        var arguments = numbers.Select(number => number.ToString(CultureInfo.InvariantCulture));
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["SDL_AUDIODRIVER"] = "dummy";
        using var process = Process.Start(start)!;
        var log = process.StandardError.ReadToEndAsync();
        var report = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 && JsonSerializer.Deserialize<RestFigures>(report) is { } found
            ? found
            : throw new InvalidOperationException($"The bare loop failed.\n{log.Result}");
    }
}
