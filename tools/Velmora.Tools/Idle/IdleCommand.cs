using System.CommandLine;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>
/// `idle`: leaves each screen alone and counts the bytes that its frames allocate, drawing included, with the text measured
/// by the game's own fonts as in the window. A screen at rest must allocate nothing, so that the collector never interrupts
/// a player who is only looking.
/// </summary>
internal static class IdleCommand
{
    /// <summary>Long enough for every entrance and every first appearance to have played.</summary>
    public const float SettleTime = 4;

    /// <summary>Several cycles of the slowest idle animation.</summary>
    public const float RestTime = 3;

    private const float FrameTime = 1 / 60f;

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Measures just the screen of that name." };
        var command = new Command("idle", "Counts what each screen allocates at rest, and fails on any byte.") { only };
        command.SetAction(result => Run(result.GetValue(only)));
        return command;
    }

    /// <summary>The bytes that the frames allocated while the screen was left alone.</summary>
    public static long Measure(RestScreen screen)
    {
        using var session = new Session(new SessionOptions { Fonts = Fonts.Shared, FrameTime = FrameTime });
        screen.Open(session);
        Frames(session, SettleTime);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(session, RestTime);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return session.Errors is [var error, ..] ? throw new InvalidOperationException(error) : allocated;
    }

    private static int Run(string? only)
    {
        var screens = RestScreens.All().Where(screen => only is null || screen.Name == only).ToList();
        if (screens.Count == 0)
        {
            Console.Error.WriteLine($"No screen is named {only}.");
            return 1;
        }

        var failed = 0;
        foreach (var screen in screens)
        {
            var bytes = Measure(screen);
            failed += bytes > 0 ? 1 : 0;
            Console.WriteLine($"{screen.Name,-18} {bytes,9:N0} bytes in {RestTime:F0} s");
        }

        Console.WriteLine(failed == 0 ? "Every screen rests without allocating." : $"{failed} of {screens.Count} screens allocate at rest.");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Frames as the window runs them: a step, then the scene is collected for drawing.</summary>
    private static void Frames(Session session, float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameTime); frame++)
        {
            session.Step();
            session.Runtime.Draw();
        }
    }
}
