/*
 * Checks FrameDamage.Find, which takes the quads of the last frame and of the new one and leaves
 * in Areas the rectangles to paint again. Tests build quads with Quad, prime a FrameDamage with
 * one call to Find, then pass that same frame as the earlier one in the next call, since the
 * object carries state from call to call. The named edits are judged with Covers against a
 * rectangle worked out by hand. The random test judges the left-out pixels with IsCoveredAlike, a
 * slow model that walks both frames through Next.
 */
using Point = Microsoft.Xna.Framework.Point;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Velmora.Desktop.Tests;

public sealed class FrameDamageTests
{
    private static readonly Point Window = new(96, 64);
    /// <summary>
    /// Has to match Window: it is the default clip in Quad and the mark of an edit that damages the
    /// whole window.
    /// </summary>
    private static readonly Rectangle Everywhere = new(0, 0, 96, 64);
    /// <summary>
    /// Pages are told apart by reference alone, so plain objects are enough and no graphics device
    /// is needed.
    /// </summary>
    private static readonly object Page = new();
    private static readonly object OtherPage = new();

    /// <summary>A backdrop, a tile, a sprite on the tile, a character, and a particle far from the rest.</summary>
    private static readonly DrawnQuad[] Scene =
    [
        Quad(Page, new(0, 0, 96, 64)),
        Quad(Page, new(8, 8, 24, 24)),
        Quad(Page, new(12, 12, 10, 10), tint: 0xff00ff00),
        Quad(OtherPage, new(10.5f, 40, 7.5f, 9)),
        Quad(Page, new(80, 50, 4, 4), tint: 0x80ffffff),
    ];

    public static TheoryData<string> Changes => [.. Edits.Keys];

    /// <summary>
    /// An edit may change the list it is given, and returns the new frame with the pixels that must
    /// be painted again. That rectangle joins the old and new places, rounded outwards to whole
    /// pixels. The sprite at 12 to 22 moved to 12.01 ends at 22.01 and so touches pixel 22, which
    /// makes the width 11. The text from 10.5 to 18 starts within pixel 10, which makes its width
    /// 8.
    /// </summary>
    private static Dictionary<string, Func<List<DrawnQuad>, (List<DrawnQuad> Now, Rectangle Changed)>> Edits => new()
    {
        ["a sprite moved"] = frame => Replace(frame, 2, Quad(Page, new(13, 12, 10, 10), tint: 0xff00ff00), new(12, 12, 11, 10)),
        ["a sprite moved by a fraction of a pixel"] = frame =>
            Replace(frame, 2, Quad(Page, new(12.01f, 12, 10, 10), tint: 0xff00ff00), new(12, 12, 11, 10)),
        ["a sprite tinted"] = frame => Replace(frame, 2, Quad(Page, new(12, 12, 10, 10), tint: 0xff0000ff), new(12, 12, 10, 10)),
        ["a text changed"] = frame =>
            Replace(frame, 3, Quad(OtherPage, new(10.5f, 40, 7.5f, 9), source: new(0.5f, 0, 0.1f, 0.1f)), new(10, 40, 8, 9)),
        ["an item clipped otherwise"] = frame =>
            Replace(frame, 1, Quad(Page, new(8, 8, 24, 24), clip: new(0, 0, 20, 64)), new(8, 8, 24, 24)),
        ["an item added"] = frame =>
        {
            // The character and the particle move back by one index. The particle's pixels must
            // still be left out, so matching quads by index alone would fail here.
            frame.Insert(3, Quad(Page, new(40, 20, 6, 6)));
            return (frame, new(40, 20, 6, 6));
        },
        ["an item removed"] = frame =>
        {
            frame.RemoveAt(2);
            // Nothing new is drawn there, but what lay under the sprite comes into sight, so its
            // old place is the damage.
            return (frame, new(12, 12, 10, 10));
        },
        ["two items that overlap changed places"] = frame =>
        {
            (frame[1], frame[2]) = (frame[2], frame[1]);
            // Neither quad differs from before, only their order. The sprite lies wholly inside
            // the tile, so they overlap in just its 10 by 10 pixels.
            return (frame, new(12, 12, 10, 10));
        },
        ["the atlas page was written afresh"] = frame =>
            (frame.ConvertAll(quad => quad.Texture == OtherPage ? quad with { Edition = 1 } : quad), new(10, 40, 8, 9)),
        ["the camera shook"] = frame =>
            (frame.ConvertAll(quad => Quad(quad.Texture, Shift(quad, new(0.5f, -1)), tint: quad.Points.TopLeft.Tint)), Everywhere),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void WhatChangedIsPaintedAgainAndWhatIsFarFromItIsNot(string change)
    {
        var damage = new FrameDamage();
        damage.Find([], Scene, Window, isLost: true);
        // The spread makes a copy, because edits work in place and Scene is shared by the other
        // cases.
        var (now, changed) = Edits[change]([.. Scene]);

        damage.Find(Scene, [.. now], Window, isLost: false);

        Assert.True(Covers(damage.Areas, changed), $"{change}: {string.Join(", ", damage.Areas)}");
        // A shaken camera moves all quads, the backdrop too, so there is no far pixel to be
        // spared. For the other edits a Find that gave out the whole window would pass Covers, and
        // is caught here.
        if (changed != Everywhere)
        {
            Assert.False(damage.IsWhole);
            // This pixel lies in the particle, which spans 80 to 84 by 50 to 54 and which these
            // edits leave alone.
            Assert.DoesNotContain(damage.Areas, area => area.Contains(new Point(82, 52)));
        }
    }

    [Fact]
    public void AFrameLikeTheLastPaintsNothing()
    {
        var damage = new FrameDamage();
        damage.Find([], Scene, Window, isLost: true);

        // The spread gives a new array, so the frames must be found alike by their quads and not
        // by being the same array.
        damage.Find(Scene, [.. Scene], Window, isLost: false);

        Assert.Empty(damage.Areas);
    }

    /// <summary>Each area costs the driver more than a few tiles do, so changes near each other are painted as one.</summary>
    [Theory]
    [InlineData(20, 20, 1)]
    [InlineData(40, 0, 1)]
    [InlineData(80, 48, 2)]
    public void ChangesNearEachOtherArePaintedTogether(int x, int y, int areas)
    {
        var large = new Point(320, 160);
        // The backdrop needs a clip of its own, as Quad would cut it to 96 by 64. The small quads
        // stay within that default even at x = 80, y = 48, where they end at 91 and 58 after
        // moving.
        DrawnQuad[] before = [Quad(Page, new(0, 0, 320, 160), clip: new(0, 0, 320, 160)), Quad(Page, new(2, 2, 8, 8)), Quad(Page, new(x + 2, y + 2, 8, 8))];
        var damage = new FrameDamage();
        damage.Find([], before, large, isLost: true);
        // Both small quads move right by one pixel, so each damages 9 by 8 pixels. With x = 40 the
        // damage is 2 to 11 and 42 to 51, and a gap of 31 pixels is still bridged. With x = 80, y
        // = 48 the gaps are 71 across and 40 down, and the areas stay apart.
        DrawnQuad[] now = [before[0], Quad(Page, new(3, 2, 8, 8)), Quad(Page, new(x + 3, y + 2, 8, 8))];

        damage.Find(before, now, large, isLost: false);

        Assert.Equal(areas, damage.Areas.Count);
        Assert.True(Covers(damage.Areas, new(2, 2, 9, 8)) && Covers(damage.Areas, new(x + 2, y + 2, 9, 8)));
    }

    /// <summary>Past the most that is worth painting in parts, the frame is handed out whole, however far apart the changes lie.</summary>
    [Theory]
    [InlineData(long.MaxValue, 2)]
    [InlineData(2 * FrameDamage.Tile * FrameDamage.Tile, 2)]
    [InlineData(2 * FrameDamage.Tile * FrameDamage.Tile - 1, 1)]
    public void AFrameThatChangedMoreThanTheMostIsHandedOutWhole(long mostPixels, int areas)
    {
        var damage = new FrameDamage();
        DrawnQuad[] before = [Scene[0], Quad(Page, new(2, 2, 8, 8)), Quad(Page, new(82, 50, 8, 8))];
        damage.Find([], before, Window, isLost: true);
        // Only the tints change, so the damage is no larger than the two places of 8 by 8 pixels,
        // at opposite ends of the window.
        DrawnQuad[] now = [Scene[0], Quad(Page, new(2, 2, 8, 8), tint: 0), Quad(Page, new(82, 50, 8, 8), tint: 0)];

        // The limit is inclusive: with exactly two tiles' worth of pixels the changes still come
        // out as two areas, and with one pixel less they become a single whole one.
        damage.Find(before, now, Window, isLost: false, mostPixels);

        Assert.Equal(areas, damage.Areas.Count);
        Assert.Equal(areas == 1, damage.IsWhole);
        Assert.True(Covers(damage.Areas, new(2, 2, 8, 8)) && Covers(damage.Areas, new(82, 50, 8, 8)));
    }

    [Fact]
    public void ANewWindowSizeOrALostPicturePaintsEverything()
    {
        var damage = new FrameDamage();
        damage.Find([], Scene, Window, isLost: false);
        Assert.Equal([Everywhere], damage.Areas);

        // The same quads are passed twice and nothing is lost, so only the width going from 96 to
        // 100 can call for a full painting, and the area must have the new width.
        damage.Find(Scene, Scene, new(100, 64), isLost: false);
        Assert.Equal([new(0, 0, 100, 64)], damage.Areas);

        // Now the size and the quads both stay the same, which leaves isLost as the only cause.
        damage.Find(Scene, Scene, new(100, 64), isLost: true);
        Assert.True(damage.IsWhole);
    }

    /// <summary>
    /// Frames of overlapping quads, changed at random: every pixel left out must be covered by the same quads in the same order,
    /// so that what was kept of it is what painting it again would give.
    /// </summary>
    [Fact]
    public void EveryPixelLeftOutLooksAsItWouldWhenPaintedAgain()
    {
        // The fixed seed repeats the same edits on each run, so a failing round can be found again
        // by its number.
        var random = new Random(7);
        var damage = new FrameDamage();
        var before = Enumerable.Range(0, 60).Select(_ => RandomQuad(random)).ToList();
        damage.Find([], [.. before], Window, isLost: true);
        var painted = 0;
        for (var round = 0; round < 400; round++)
        {
            var now = Edit(before, random);
            damage.Find([.. before], [.. now], Window, isLost: false);
            // Summing sizes counts a pixel once only because the areas do not overlap, which is
            // checked further down.
            painted += damage.Areas.Sum(area => area.Width * area.Height);
            for (var y = 0; y < Window.Y; y++)
            {
                for (var x = 0; x < Window.X; x++)
                {
                    // The check goes one way: a pixel inside an area may well be unchanged, but
                    // one outside must not have changed.
                    if (!damage.Areas.Exists(area => area.Contains(x, y)) && !IsCoveredAlike(before, now, x, y))
                    {
                        Assert.Fail($"Round {round}: the pixel at {x}, {y} changed, and is not painted again.");
                    }
                }
            }

            for (var i = 0; i < damage.Areas.Count; i++)
            {
                for (var k = i + 1; k < damage.Areas.Count; k++)
                {
                    Assert.False(damage.Areas[i].Intersects(damage.Areas[k]), $"Round {round}: {damage.Areas[i]} overlaps {damage.Areas[k]}.");
                }
            }

            // The next call must be given as its earlier frame the one that this call got as the
            // new frame.
            before = now;
        }

        // Painting everything in every round would satisfy the checks above, so the total must
        // stay within half of 400 * 96 * 64 pixels, that is 1,228,800, and above zero.
        Assert.InRange(painted, 1, 400 * Window.X * Window.Y / 2);
    }

    /// <summary>
    /// Corners go clockwise from the top left. Shift and Next read only the top left and bottom
    /// right ones, and the edits take the tint from the top left, so this must go on making upright
    /// rectangles of a single tint.
    /// </summary>
    private static DrawnQuad Quad(object page, Rect place, uint tint = uint.MaxValue, Rect? source = null, Rectangle? clip = null)
    {
        var (min, max) = (new Vector2(place.X, place.Y), new Vector2(place.X + place.Width, place.Y + place.Height));
        var uv = source ?? new(0, 0, 1, 1);
        return new(page, 0, clip ?? Everywhere, new(
            new(min, new(uv.X, uv.Y), tint),
            new(new(max.X, min.Y), new(uv.X + uv.Width, uv.Y), tint),
            new(max, new(uv.X + uv.Width, uv.Y + uv.Height), tint),
            new(new(min.X, max.Y), new(uv.X, uv.Y + uv.Height), tint)));
    }

    /// <summary>
    /// Gives the moved place back as a Rect for Quad, with the size taken from the two corners. A
    /// shift of zero returns the quad's own place.
    /// </summary>
    private static Rect Shift(DrawnQuad quad, Vector2 by)
    {
        var (min, max) = (quad.Points.TopLeft.Position + by, quad.Points.BottomRight.Position + by);
        return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static (List<DrawnQuad>, Rectangle) Replace(List<DrawnQuad> frame, int index, DrawnQuad by, Rectangle changed)
    {
        frame[index] = by;
        return (frame, changed);
    }

    /// <summary>
    /// Goes pixel by pixel, so several areas may cover the rectangle between them. Right and Bottom
    /// are exclusive, and an empty rectangle counts as covered.
    /// </summary>
    private static bool Covers(List<Rectangle> areas, Rectangle changed)
    {
        for (var y = changed.Top; y < changed.Bottom; y++)
        {
            for (var x = changed.Left; x < changed.Right; x++)
            {
                if (!areas.Exists(area => area.Contains(x, y)))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static DrawnQuad RandomQuad(Random random)
    {
        // Places start from -4 up to just under 96 across and 64 down, so some quads hang over the
        // window's edges.
        var (x, y) = (random.NextSingle() * 100 - 4, random.NextSingle() * 68 - 4);
        var clip = random.Next(4) == 0 ? new Rectangle(random.Next(40), random.Next(30), random.Next(20, 60), random.Next(10, 40)) : Everywhere;
        var page = random.Next(3) == 0 ? OtherPage : Page;
        return Quad(page, new(x, y, random.NextSingle() * 20 + 0.5f, random.NextSingle() * 20 + 0.5f), (uint)random.Next(3), clip: clip);
    }

    private static List<DrawnQuad> Edit(List<DrawnQuad> before, Random random)
    {
        // Works on a copy, because the caller still compares the earlier frame with the result.
        var now = new List<DrawnQuad>(before);
        for (var edits = random.Next(1, 4); edits > 0; edits--)
        {
            var at = random.Next(now.Count);
            switch (random.Next(6))
            {
                case 0:
                    now[at] = Quad(now[at].Texture, Shift(now[at], new(random.NextSingle() * 4 - 2, random.NextSingle() * 4 - 2)), now[at].Points.TopLeft.Tint, clip: now[at].Clip);
                    break;
                case 1:
                    now[at] = Quad(now[at].Texture, Shift(now[at], Vector2.Zero), now[at].Points.TopLeft.Tint + 1, clip: now[at].Clip);
                    break;
                case 2 when now.Count > 20:
                    // At least 21 quads are there and at most 5 go, so 16 or more remain and the
                    // list is never empty when an index is drawn from it.
                    now.RemoveRange(at, Math.Min(random.Next(1, 6), now.Count - at));
                    break;
                case 3 when now.Count < 120:
                    now.InsertRange(at, Enumerable.Range(0, random.Next(1, 70)).Select(_ => RandomQuad(random)));
                    break;
                case 4 when at + 1 < now.Count:
                    (now[at], now[at + 1]) = (now[at + 1], now[at]);
                    break;
                case 5:
                    // Points and tints stay as they are. The raised Edition alone makes the quads
                    // on this page differ.
                    now = now.ConvertAll(quad => quad.Texture == OtherPage ? quad with { Edition = quad.Edition + 1 } : quad);
                    break;
            }
        }

        return now;
    }

    /// <summary>The same quads lie on that pixel in the same order. A pixel is in a quad when its centre is.</summary>
    private static bool IsCoveredAlike(List<DrawnQuad> before, List<DrawnQuad> now, int x, int y)
    {
        // Steps through both frames from one covering quad to the next. If quads 0 and 3 cover the
        // pixel before, and 0 and 4 do now, the pairs are (0, 0) and (3, 4).
        var (i, j) = (Next(before, -1, x, y), Next(now, -1, x, y));
        while (i < before.Count && j < now.Count && before[i].IsSameAs(now[j]))
        {
            (i, j) = (Next(before, i, x, y), Next(now, j, x, y));
        }

        // Both must have run out together. A quad left over on one side, or a pair that differs,
        // stops the walk early and means the pixel changed.
        return i == before.Count && j == now.Count;
    }

    /// <summary>
    /// The search begins one past the given index, so -1 finds the first quad. The frame's count
    /// stands for none left.
    /// </summary>
    private static int Next(List<DrawnQuad> frame, int after, int x, int y)
    {
        var centre = new Vector2(x + 0.5f, y + 0.5f);
        for (var i = after + 1; i < frame.Count; i++)
        {
            var (min, max) = (frame[i].Points.TopLeft.Position, frame[i].Points.BottomRight.Position);
            // The near edges are inclusive and the far ones exclusive, so of two quads that share
            // an edge only one holds a centre lying on it.
            if (frame[i].Clip.Contains(x, y) && centre.X >= min.X && centre.X < max.X && centre.Y >= min.Y && centre.Y < max.Y)
            {
                return i;
            }
        }

        return frame.Count;
    }
}
