using Point = Microsoft.Xna.Framework.Point;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Velmora.Desktop;

/// <summary>
/// Finds the parts of the window whose pixels may differ from the last frame's. The quads of both frames are paired in order
/// wherever they are the same. A pixel that no unpaired quad of either frame touches is then covered by the same quads in the
/// same order, so it cannot have changed. The parts are rounded out to tiles, and handed out as a few rectangles.
/// </summary>
internal sealed class FrameDamage
{
    public const int Tile = 16;

    /// <summary>How far ahead a quad is looked for in the other frame, when items came or went before it.</summary>
    private const int Lookahead = 48;

    /// <summary>How many pixels more than theirs two areas may cost when they are painted as one.</summary>
    private const int Slack = 6 * Tile * Tile;

    private readonly List<Rectangle> areas = [];
    private bool[] tiles = [];
    private int columns;
    private int rows;
    private Point size;
    private bool isWhole;
    private long mostTiles;
    private long marked;

    /// <summary>What must be drawn again, after <see cref="Find"/>; none when nothing changed.</summary>
    public List<Rectangle> Areas => areas;

    /// <summary>The whole window must be drawn again.</summary>
    public bool IsWhole => isWhole;

    /// <param name="window">The size of the picture, in pixels; when it changes, all of it is new.</param>
    /// <param name="isLost">What was drawn before is gone, so all of it must be drawn.</param>
    /// <param name="mostPixels">Where the changed tiles hold more pixels than this, the whole picture is handed out as one area,
    /// as the frame is then painted whole anyway: a busy frame's many areas would take long to gather.</param>
    public void Find(ReadOnlySpan<DrawnQuad> before, ReadOnlySpan<DrawnQuad> now, Point window, bool isLost, long mostPixels = long.MaxValue)
    {
        areas.Clear();
        isWhole = isLost || window != size;
        if (window != size)
        {
            size = window;
            (columns, rows) = ((window.X + Tile - 1) / Tile, (window.Y + Tile - 1) / Tile);
            tiles = new bool[columns * rows];
        }

        Array.Clear(tiles);
        (mostTiles, marked) = (mostPixels / (Tile * Tile), 0);
        var (i, j) = (0, 0);
        while (i < before.Length && j < now.Length && !isWhole)
        {
            if (before[i].IsSameAs(now[j]))
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }

            var skip = Resync(before, i, now, j);
            for (var k = 0; k < Math.Abs(skip); k++)
            {
                Mark(skip > 0 ? before[i + k] : now[j + k]);
            }

            if (skip == 0)
            {
                Mark(before[i++]);
                Mark(now[j++]);
            }

            (i, j) = (i + Math.Max(skip, 0), j + Math.Max(-skip, 0));
        }

        for (; i < before.Length && !isWhole; i++)
        {
            Mark(before[i]);
        }

        for (; j < now.Length && !isWhole; j++)
        {
            Mark(now[j]);
        }

        Gather();
        Merge();
    }

    /// <summary>
    /// Where the frames meet again: d above 0 when the quad now was d further on before (d quads went), d below 0 when the quad
    /// before is -d further on now (they came), 0 when neither is near (the quads were changed).
    /// </summary>
    private static int Resync(ReadOnlySpan<DrawnQuad> before, int i, ReadOnlySpan<DrawnQuad> now, int j)
    {
        for (var d = 1; d <= Lookahead; d++)
        {
            if (i + d < before.Length && before[i + d].IsSameAs(now[j]))
            {
                return d;
            }

            if (j + d < now.Length && now[j + d].IsSameAs(before[i]))
            {
                return -d;
            }
        }

        return 0;
    }

    private void Mark(in DrawnQuad quad)
    {
        var reach = PixelAreas.Within(quad.Reach, new(0, 0, size.X, size.Y));
        if (reach.Width <= 0 || reach.Height <= 0)
        {
            return;
        }

        if (reach.Width == size.X && reach.Height == size.Y)
        {
            isWhole = true;
            return;
        }

        var (left, right) = (reach.Left / Tile, (reach.Right - 1) / Tile);
        for (var row = reach.Top / Tile; row <= (reach.Bottom - 1) / Tile; row++)
        {
            var span = tiles.AsSpan(row * columns + left, right - left + 1);
            marked += span.Count(false);
            span.Fill(true);
        }

        // The frame is bound to be painted whole: pairing the rest and gathering many areas would be time thrown away.
        isWhole |= marked > mostTiles;
    }

    /// <summary>Each row's runs of marked tiles, joined to the run above when they span the same columns.</summary>
    private void Gather()
    {
        if (isWhole)
        {
            areas.Add(new(0, 0, size.X, size.Y));
            return;
        }

        for (var row = 0; row < rows; row++)
        {
            var rowBegan = areas.Count;
            for (var column = 0; column < columns; column++)
            {
                if (!tiles[row * columns + column])
                {
                    continue;
                }

                var first = column;
                while (column + 1 < columns && tiles[row * columns + column + 1])
                {
                    column++;
                }

                var run = Clipped(new(first * Tile, row * Tile, (column - first + 1) * Tile, Tile));
                var above = FindAbove(rowBegan, run);
                if (above >= 0)
                {
                    var joined = areas[above];
                    areas[above] = joined with { Height = run.Bottom - joined.Top };
                }
                else
                {
                    areas.Add(run);
                }
            }
        }
    }

    /// <summary>
    /// Joins areas whose bounding rectangle holds few pixels besides theirs: each area costs the graphics driver far more
    /// than a few tiles more to paint. Whatever a joined area comes to overlap is taken into it too, so that the areas stay
    /// apart and each pixel is painted once.
    /// </summary>
    private void Merge()
    {
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                var joined = Rectangle.Union(areas[i], areas[j]);
                if (Pixels(joined) - Pixels(areas[i]) - Pixels(areas[j]) > Slack)
                {
                    continue;
                }

                areas[i] = joined;
                areas.RemoveAt(j);
                i = TakeOverlapped(i);
                j = i;
            }
        }
    }

    /// <returns>Where the joined area now lies in the list.</returns>
    private int TakeOverlapped(int into)
    {
        for (var k = 0; k < areas.Count; k++)
        {
            if (k != into && areas[k].Intersects(areas[into]))
            {
                areas[into] = Rectangle.Union(areas[into], areas[k]);
                areas.RemoveAt(k);
                (into, k) = (k < into ? into - 1 : into, -1);
            }
        }

        return into;
    }

    private static long Pixels(Rectangle area) => (long)area.Width * area.Height;

    /// <summary>An area of the rows above that ends right above the run, and spans the same columns.</summary>
    private int FindAbove(int rowBegan, Rectangle run)
    {
        for (var i = 0; i < rowBegan; i++)
        {
            var area = areas[i];
            if (area.Left == run.Left && area.Width == run.Width && area.Bottom == run.Top)
            {
                return i;
            }
        }

        return -1;
    }

    private Rectangle Clipped(Rectangle area) => Rectangle.Intersect(area, new(0, 0, size.X, size.Y));
}
