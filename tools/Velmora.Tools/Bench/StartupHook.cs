/*
 * Attaches a probe to the game from within its process: Initialize subscribes to the diagnostic
 * listeners, one OnNext picks the game's own source among them, and the other waits for a signal
 * that carries the window, then has the chosen probe called on FrameShown.
 */
using System.Diagnostics;
using Velmora.Tools;

/// <summary>Runs in the game's process before the game does, when `bench` has started it. .NET fixes its name and namespace.</summary>
internal sealed class StartupHook : IObserver<DiagnosticListener>, IObserver<KeyValuePair<string, object?>>
{
    public static void Initialize() => DiagnosticListener.AllListeners.Subscribe(new StartupHook());

    public void OnNext(DiagnosticListener source)
    {
        if (source.Name == LaunchSignals.Source)
        {
            source.Subscribe(this);
        }
    }

    public void OnNext(KeyValuePair<string, object?> signal)
    {
        if (signal.Value is DesktopWindow window)
        {
            // An unset or unknown name falls through to the BossProbe.
            Probe probe = Environment.GetEnvironmentVariable(GameProcess.ProbeVariable) switch
            {
                nameof(MemoryProbe) => new MemoryProbe(window),
                nameof(RestProbe) => new RestProbe(window),
                _ => new BossProbe(window),
            };
            window.FrameShown += probe.AfterFrame;
        }
    }

    public void OnCompleted() { }

    public void OnError(Exception error) { }
}
