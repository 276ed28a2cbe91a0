namespace Velmora.Desktop;

/// <summary>Which of the frames' first quads have settled: they have been the same, in the same order, for a while.</summary>
internal sealed class SettledQuads
{
    /// <summary>For how many frames the first quads must have stayed the same before they are painted into the picture.</summary>
    public const int SteadyFrames = 20;

    private DrawnQuad[] painted = [];
    private int leastSame = int.MaxValue;
    private int frames;
    private int steady;

    /// <summary>How many of this frame's first quads the picture holds.</summary>
    public int Count { get; private set; }

    /// <summary>How many first quads of this frame to paint into the picture afresh; none when it may stay as it is.</summary>
    public int ToPaint => steady > Count ? steady : 0;

    /// <summary>Once a frame, with the last frame's quads and this one's.</summary>
    public void Follow(ReadOnlySpan<DrawnQuad> before, ReadOnlySpan<DrawnQuad> now)
    {
        leastSame = Math.Min(leastSame, SameFromStart(before, now));
        if (++frames == SteadyFrames)
        {
            (steady, leastSame, frames) = (leastSame, int.MaxValue, 0);
        }

        if (Count > 0 && SameFromStart(painted.AsSpan(0, Count), now) < Count)
        {
            // What changed there may go on changing: the picture waits for the first quads to settle again.
            (Count, steady) = (0, 0);
        }
    }

    /// <summary>The picture now holds the first <see cref="ToPaint"/> quads of this frame.</summary>
    public void Painted(ReadOnlySpan<DrawnQuad> now)
    {
        var count = ToPaint;
        if (painted.Length < count)
        {
            painted = new DrawnQuad[now.Length];
        }

        now[..count].CopyTo(painted);
        (Count, steady) = (count, 0);
    }

    /// <summary>The picture is gone.</summary>
    public void Forget() => Count = 0;

    /// <summary>How many quads both lists begin with, the same and in the same order.</summary>
    private static int SameFromStart(ReadOnlySpan<DrawnQuad> before, ReadOnlySpan<DrawnQuad> now)
    {
        var count = Math.Min(before.Length, now.Length);
        for (var i = 0; i < count; i++)
        {
            if (!before[i].IsSameAs(now[i]))
            {
                return i;
            }
        }

        return count;
    }
}
