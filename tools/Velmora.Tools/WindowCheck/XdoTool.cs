using System.Diagnostics;

namespace Velmora.Tools;

/// <summary>Works the game's window from outside, as a real mouse and keyboard do.</summary>
internal sealed class XdoTool(DesktopWindow window)
{
    public const int WheelUp = 4;
    public const int WheelDown = 5;

    private readonly string id = Run("search --sync --onlyvisible --name ^Velmora$").Split('\n')[0];

    /// <summary>Returns when all commands are sent. The game gets no frame meanwhile, so they all fall into one.</summary>
    public static string Run(string commands)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"xdotool {commands} failed.");
    }

    /// <summary>Gives the focus to the desktop, which is the first window found.</summary>
    public static void Unfocus() => Run("search --maxdepth 0 --name \"\" windowfocus");

    /// <summary>The command that moves the mouse to a place in the world.</summary>
    public string MoveTo(Vector2 world)
    {
        var pixel = window.Frame.ToPixels(world);
        return $"mousemove --window {id} {(int)pixel.X} {(int)pixel.Y}";
    }

    public void Focus() => Run($"windowfocus {id}");

    /// <summary>Takes the window off the screen, as a window manager does to minimise it.</summary>
    public void Minimise() => Run($"windowunmap {id}");

    public void Restore() => Run($"windowmap --sync {id} windowfocus {id}");

    public void Resize(int width, int height) => Run($"windowsize {id} {width} {height}");
}
