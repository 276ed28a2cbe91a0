/*
 * Checks how SettledQuads finds the quads at the start of a frame that stay the same long enough
 * to be kept in a picture. Follow compares two successive frames and sets ToPaint, the number of
 * leading quads now worth painting into the picture. Painted then reports that this was done,
 * which moves the number to Count and brings ToPaint back to zero. Settle runs through that whole
 * sequence for the tests that start from a finished picture.
 */
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Velmora.Desktop.Tests;

public sealed class SettledQuadsTests
{
    private static readonly Rectangle Everywhere = new(0, 0, 96, 64);
    private static readonly object Page = new();
    private static readonly object Scenery = new();

    public static TheoryData<string> Changes => [.. Edits.Keys];

    /// <summary>Each changes the scenery or the tile, the first two quads, which lie in the picture.</summary>
    private static Dictionary<string, Func<List<DrawnQuad>, List<DrawnQuad>>> Edits => new()
    {
        ["the tile moved by a fraction of a pixel"] = frame => Replace(frame, 1, Quad(Page, new(8.01f, 8, 24, 24))),
        ["the tile tinted"] = frame => Replace(frame, 1, Quad(Page, new(8, 8, 24, 24), tint: 0xff00ff00)),
        ["the tile clipped otherwise"] = frame => Replace(frame, 1, Quad(Page, new(8, 8, 24, 24), clip: new(0, 0, 20, 64))),
        ["the scenery's texture written afresh"] = frame => Replace(frame, 0, frame[0] with { Edition = 1 }),
        ["an item added under the tile"] = frame =>
        {
            frame.Insert(1, Quad(Page, new(40, 20, 6, 6)));
            return frame;
        },
        ["the tile removed"] = frame =>
        {
            frame.RemoveAt(1);
            return frame;
        },
        ["the scenery and the tile changed places"] = frame =>
        {
            (frame[0], frame[1]) = (frame[1], frame[0]);
            return frame;
        },
        ["the frame came to an end before the tile"] = frame => frame.GetRange(0, 1),
    };

    [Fact]
    public void TheFirstQuadsSettleWhenTheyHaveStayedTheSameUpToTheFirstThatMoves()
    {
        var settled = new SettledQuads();
        var before = Frame(0);
        // Makes one call to Follow fewer than SteadyFrames, so nothing may have settled yet. The
        // call after the loop is the one that completes the number.
        for (var i = 1; i < SettledQuads.SteadyFrames; i++)
        {
            var now = Frame(i);
            settled.Follow([.. before], [.. now]);
            Assert.Equal(0, settled.ToPaint);
            before = now;
        }

        settled.Follow([.. before], [.. Frame(99)]);
        // The scenery and the tile settle. The particle moves in each frame and ends the run, so
        // the label behind it is not counted although it stays the same.
        Assert.Equal(2, settled.ToPaint);

        settled.Painted([.. Frame(99)]);
        Assert.Equal((2, 0), (settled.Count, settled.ToPaint));
    }

    [Fact]
    public void WhatChangesAtTheStartOfEveryFrameNeverSettles()
    {
        var settled = new SettledQuads();
        for (var i = 1; i < 5 * SettledQuads.SteadyFrames; i++)
        {
            // The moving quad comes first, so the run of steady quads has length zero, however
            // long the rest has stayed the same.
            List<DrawnQuad> before = [Quad(Page, new(i - 1, 0, 4, 4)), .. Frame(0)];
            settled.Follow([.. before], [Quad(Page, new(i, 0, 4, 4)), .. Frame(0)]);
            Assert.Equal(0, settled.ToPaint);
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void ASettledQuadThatChangesIsNoLongerTakenFromThePictureNorPaintedIntoItSoon(string change)
    {
        var settled = Settle();
        var now = Edits[change](Frame(1));
        // Counts the leading quads that the edit left alone: 1 when the tile moved, 0 when the
        // scenery was written afresh. The edits all break the run by index 1, so Frame(0) is not
        // read past its end.
        var unchanged = Enumerable.Range(0, now.Count).TakeWhile(i => now[i].IsSameAs(Frame(0)[i])).Count();

        settled.Follow([.. Frame(0)], [.. now]);

        Assert.True(settled.Count == 0, change);
        for (var i = 1; i < SettledQuads.SteadyFrames; i++)
        {
            settled.Follow([.. now], [.. now]);
            // The quads before the change have been steady all along and may be offered again at
            // once, so the bound is their number and not zero.
            Assert.True(settled.ToPaint <= unchanged, change);
        }
    }

    [Fact]
    public void AChangeAfterTheSettledQuadsKeepsThePicture()
    {
        var settled = Settle();

        // Both the drifting particle and the added quad come after the two in the picture, so
        // neither touches it.
        settled.Follow([.. Frame(0)], [.. Frame(1), Quad(Page, new(70, 40, 5, 5))]);

        Assert.Equal(2, settled.Count);
    }

    /// <summary>The scenery, a tile, a particle that drifts with the frame, and a label over it all.</summary>
    private static List<DrawnQuad> Frame(int at) =>
    [
        Quad(Scenery, new(0, 0, 96, 64)),
        Quad(Page, new(8, 8, 24, 24)),
        Quad(Page, new(50 + at * 0.25f, 30, 4, 4), tint: 0x80ffffff),
        Quad(Page, new(4, 50, 30, 10), tint: 0xff0000ff),
    ];

    private static SettledQuads Settle()
    {
        var settled = new SettledQuads();
        for (var i = 0; i < SettledQuads.SteadyFrames; i++)
        {
            settled.Follow([.. Frame(i)], [.. Frame(i + 1)]);
        }

        // Frame(0) will do for any of the frames followed, since the first two quads are the same
        // in all of them.
        settled.Painted([.. Frame(0)]);
        Assert.Equal(2, settled.Count);
        return settled;
    }

    private static List<DrawnQuad> Replace(List<DrawnQuad> frame, int index, DrawnQuad by)
    {
        frame[index] = by;
        return frame;
    }

    private static DrawnQuad Quad(object page, Rect place, uint tint = uint.MaxValue, Rectangle? clip = null)
    {
        var (min, max) = (new Vector2(place.X, place.Y), new Vector2(place.X + place.Width, place.Y + place.Height));
        return new(page, 0, clip ?? Everywhere, new(
            new(min, Vector2.Zero, tint),
            new(new(max.X, min.Y), Vector2.UnitX, tint),
            new(max, Vector2.One, tint),
            new(new(min.X, max.Y), Vector2.UnitY, tint)));
    }
}
