namespace Velmora.Desktop;

/// <summary>How a frame is painted.</summary>
internal enum Painting
{
    /// <summary>Into the window, all of it; the kept frame is then out of date.</summary>
    Straight,

    /// <summary>The changed areas into the kept frame, which is then copied into the window.</summary>
    Areas,

    /// <summary>All of the kept frame afresh, which is then copied into the window.</summary>
    Whole,
}

/// <summary>
/// Chooses, frame by frame, whether the frame is kept. After a frame painted straight, the kept frame is out of date, and
/// keeping the next one means painting all of it and copying that, which is dearer than painting it straight; that only pays
/// when the frames after it change little too. Nor does keeping pay in a fight's lulls, where sparks and embers change in some
/// thirty places: each place takes draw calls of its own, and waiting for the kept frame before copying it takes longer than
/// painting straight. It pays at rest, where it costs the processor far less. So a frame is kept again only once
/// <see cref="QuietFramesToKeep"/> frames in a row have changed little: longer than a fight's lulls between one move and the
/// next, which often last more than half a second, and a second and a half at rest.
/// </summary>
internal sealed class KeepingChoice
{
    public const int QuietFramesToKeep = 90;

    private int quietFrames;

    /// <summary>
    /// Whether this frame is painted straight whatever it changed: the kept frame is out of date, and the quiet that keeping
    /// waits for cannot end with it. Its changes are still to be told to <see cref="Choose"/>.
    /// </summary>
    public bool IsStraightAnyway(bool isKeptCurrent) => !isKeptCurrent && quietFrames + 1 < QuietFramesToKeep;

    /// <param name="isKeepingCheaper">Painting this frame's changes into the kept frame, and showing that, costs less than
    /// painting the frame straight.</param>
    /// <param name="isKeptCurrent">The kept frame holds the last frame.</param>
    public Painting Choose(bool isKeepingCheaper, bool isKeptCurrent)
    {
        quietFrames = isKeepingCheaper ? quietFrames + 1 : 0;
        return (isKeepingCheaper, isKeptCurrent) switch
        {
            (false, _) => Painting.Straight,
            (true, true) => Painting.Areas,
            _ => quietFrames >= QuietFramesToKeep ? Painting.Whole : Painting.Straight,
        };
    }
}
