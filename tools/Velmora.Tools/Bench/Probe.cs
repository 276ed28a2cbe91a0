using System.Text.Json;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Plays and measures the game from inside its process. It works between the frames, so it adds nothing to their time.</summary>
internal abstract class Probe
{
    /// <summary>Seconds on the game's clock; a wait that lasts longer is a stall.</summary>
    private const float LongestWait = 3600;

    private readonly IEnumerator<Func<bool>> waits;
    private float waitBegan;
    private string? error;

    protected Probe(DesktopWindow window)
    {
        Window = window;
        waits = Script().Prepend(() => Scene.Name == SceneHelper.SCENE_MainMenu).GetEnumerator();
        waits.MoveNext();
        Log.Current.Written += (level, line) => error ??= level == LogLevel.Error ? line : null;
    }

    protected DesktopWindow Window { get; }

    /// <summary>Whoever holds the mouse. The first one only gets past the choice of language.</summary>
    protected Bot? Player { get; set; } = new(PlayerClass.Brakk, gameLevel: 0, seed: 1);

    /// <summary>How long the game has run, by its own frames.</summary>
    protected float Seconds { get; private set; }

    protected static GameManager Game => GameManager.Instance;

    public virtual void AfterFrame()
    {
        Seconds += Clock.RealDelta;
        if (error is not null || Seconds - waitBegan > LongestWait)
        {
            throw new InvalidOperationException(error ?? $"The game has stalled in {Scene.Name}.");
        }

        if (!Window.Runtime.QuitRequested && waits.Current())
        {
            waitBegan = Seconds;
            Window.Runtime.QuitRequested = !waits.MoveNext();
        }

        Player?.Act();
    }

    protected static void Print<TReport>(TReport report) => Console.WriteLine(JsonSerializer.Serialize(report));

    /// <summary>Begins in the main menu, and goes on each time the condition that it gave comes true.</summary>
    protected abstract IEnumerable<Func<bool>> Script();

    protected Func<bool> Pause(float seconds)
    {
        var end = Seconds + seconds;
        return () => Seconds >= end;
    }
}
