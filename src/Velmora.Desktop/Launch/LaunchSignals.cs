using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Desktop;

/// <summary>Lets tools follow the very program that players get: from outside by its log, from inside by a diagnostic event.</summary>
public static class LaunchSignals
{
    /// <summary>The name of the <see cref="DiagnosticListener"/> that hands out the <see cref="DesktopWindow"/>.</summary>
    public const string Source = "Velmora";

    /// <summary>Is logged with a scene's name, once its first frame is on the screen.</summary>
    public const string ScenePrefix = "Showing ";

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "A listener takes the window itself; none reads its properties by name.")]
    internal static void Send(DesktopWindow window)
    {
        var shown = "";
        window.FrameShown += () =>
        {
            if (shown != Scene.Name)
            {
                shown = Scene.Name;
                Log.Info(ScenePrefix + shown);
            }
        };
        using var listener = new DiagnosticListener(Source);
        listener.Write(nameof(DesktopWindow), window);
    }
}
