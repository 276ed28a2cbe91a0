/*
 * Checks QuadBatch.CutAlike, which tells whether two clips cut a quad's bounds the same way, as it
 * must be before the quad can join a run with another clip.
 */
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Velmora.Desktop.Tests;

public sealed class QuadBatchTests
{
    private static readonly Rectangle View = new(0, 0, 720, 1280);
    private static readonly Rectangle Area = new(32, 48, 64, 32);

    /// <summary>
    /// Edges are judged in whole pixels: 40 + 56.2 = 96.2 reaches into pixel 96, which View holds
    /// and Area, ending at 96, leaves out. Equal clips agree even for bounds that are not a number.
    /// </summary>
    public static TheoryData<string, Rectangle, Rectangle, Rect, bool> Clips => new()
    {
        { "the same clip", Area, Area, new(float.NaN, 0, 1, 1), true },
        { "inside both", View, Area, new(40, 50, 10, 10), true },
        { "inside both, up to a pixel's edge", View, Area, new(32, 48, 64, 32), true },
        { "cut by one only", View, Area, new(20, 50, 20, 10), false },
        { "reaching into a pixel that one clip leaves out", View, Area, new(40, 50, 56.2f, 10), false },
        { "cut alike by both", new(32, 0, 720, 1280), new(32, 0, 64, 1280), new(0, 10, 96, 10), true },
        { "outside both", new(0, 0, 10, 10), new(20, 20, 10, 10), new(50, 50, 5, 5), true },
        { "not finite", View, Area, new(40, float.PositiveInfinity, 10, 10), false },
        { "too far out to be counted in pixels", View, Area, new(-1e30f, 50, 10, 10), false },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void AQuadJoinsARunWithAnotherClipOnlyWhereBothCutItAlike(string what, Rectangle clip, Rectangle other, Rect bounds, bool alike)
    {
        Assert.True(QuadBatch.CutAlike(clip, other, bounds) == alike, what);
        // The answer must not depend on which clip comes first.
        Assert.True(QuadBatch.CutAlike(other, clip, bounds) == alike, what);
    }
}
