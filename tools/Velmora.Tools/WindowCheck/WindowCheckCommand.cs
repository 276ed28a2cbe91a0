using System.CommandLine;

namespace Velmora.Tools;

/// <summary>`window-check`: opens the real window, works it with xdotool, and tells whether everything arrived.</summary>
internal static class WindowCheckCommand
{
    public static Command Create()
    {
        var command = new Command("window-check", "Works the real window with xdotool: clicks, a drag, typing, a resize.");
        command.SetAction(_ =>
        {
            WindowProbe? probe = null;
            var size = new PixelSize(450, 800);
            var exitCode = DesktopWindow.Run(new RuntimeOptions(), size, window => probe = Scene.Add(new WindowProbe(window)));
            return exitCode == 0 && probe is { Passed: true } ? 0 : 1;
        });
        return command;
    }
}
