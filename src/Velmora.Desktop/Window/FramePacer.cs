using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>Holds the frame rate at its cap by sleeping, and measures the time between frames.</summary>
internal sealed class FramePacer
{
    /// <summary>After a longer pause, such as a dragged window, the game goes on from where it was instead of leaping ahead.</summary>
    private const double LongestStep = 0.1;

    private readonly Stopwatch clock = new();
    private double due;
    private double last;

    /// <summary>Sleeps until the next frame is due, and tells how many seconds to step.</summary>
    public float Wait(int framesPerSecond)
    {
        clock.Start();
        var interval = 1.0 / framesPerSecond;
        var early = due - clock.Elapsed.TotalSeconds;
        if (early > 0)
        {
            Thread.Sleep((int)Math.Round(early * 1000));
        }

        // Counting from when the frame was due evens out coarse sleeps; frames that were missed are not made up for.
        var now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + interval, now);
        var step = Math.Min(now - last, LongestStep);
        last = now;
        return (float)step;
    }
}
