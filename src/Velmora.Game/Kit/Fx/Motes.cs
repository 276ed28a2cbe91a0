/*
 * Draws each picture once, in a static initialiser, from vector shapes laid one over another; Fx,
 * Projectile and Streams then share the pictures and bring the colour, size and motion. Square,
 * Solid and Soft turn outlines into finished layers, and Ray writes the path for one spoke of
 * Rays. A new shape should stay inside its canvas, blur included, or the edge will cut it.
 */
namespace Velmora.Game;

/// <summary>White shapes to be tinted: what particles, flashes, slashes and beams are made of. Those with a heading point right.</summary>
public static class Motes
{
    public static readonly Picture Glow = Square(Shape.Circle(64, 64, 63).Fill(Paint.Radial(Color.White, White(0.28f), Color.Clear)));
    public static readonly Picture Dot = Square(Soft(Shape.Circle(64, 64, 30), 18));
    public static readonly Picture Star = Square(Soft(Shape.Path("M64 8Q69 59 120 64 69 69 64 120 59 69 8 64 59 59 64 8z"), 6));
    public static readonly Picture Streak = Picture.Of(128, 32, Soft(Shape.Path("M4 16L100 9Q122 16 100 23z"), 4));
    /// <summary>
    /// The second shape greys only the lower facet, which keeps it darker than the white one under
    /// the same tint.
    /// </summary>
    public static readonly Picture Shard = Square(
        Solid("M8 64L78 36 122 64 78 92z"), Shape.Path("M8 64H122L78 92z").Fill(Color.Hex(0xb8c0d0)));
    public static readonly Picture Chunk = Square(
        Solid("M22 46L62 16 108 38 110 88 66 114 24 92z"),
        Shape.Path("M24 92L70 70 108 38 110 88 66 114z").Fill(Color.Hex(0xa8a8b4)));
    public static readonly Picture Drop = Square(Solid("M8 64Q56 34 88 36A28 28 0 0 1 88 92Q56 94 8 64z"));
    public static readonly Picture Flame = Square(
        Soft(Shape.Path("M66 12Q70 40 88 56T92 98Q82 114 64 114T34 96Q26 76 44 54Q46 66 54 68Q50 36 66 12z"), 8));
    public static readonly Picture Plus = Square(Soft(Shape.Path("M52 20h24v32h32v24H76v32H52V76H20V52h32z"), 8));
    public static readonly Picture Snowflake = Square(Shape.Glyph("snowflake-2", new Rect(8, 8, 112, 112)).Fill(Color.White));

    public static readonly Picture Bubble = Square(
        Shape.Circle(64, 64, 52).Fill(White(0.3f)).Outline(Color.White, 4), Shape.Circle(46, 44, 11).Fill(Color.White));

    /// <summary>
    /// The three circles stay at least 18 pixels from the edge, which leaves room for the blur of
    /// 12.
    /// </summary>
    public static readonly Picture Puff = Square(
        Shape.Circle(48, 68, 30).Fill(Color.White).Blur(12), Shape.Circle(80, 72, 27).Fill(Color.White).Blur(12),
        Shape.Circle(66, 48, 28).Fill(Color.White).Blur(12));

    public static readonly Picture Ring = Picture.Of(
        256, 256, Shape.Circle(128, 128, 104).Outline(White(0.7f), 9).Blur(10), Shape.Circle(128, 128, 108).Outline(Color.White, 3.5f));

    /// <summary>The crescent that a blade cuts, bulging to the right.</summary>
    public static readonly Picture Slash = Picture.Of(256, 256, Soft(Shape.Path("M76 18C240 50 240 206 76 238C186 186 186 70 76 18z"), 10));

    /// <summary>The jagged star of a blow.</summary>
    public static readonly Picture Impact = Picture.Of(256, 256, Soft(
        Shape.Path("M128 14l16 76 58-42-34 62 74 14-72 20 38 64-64-38-16 72-18-72-60 36 36-62-72-18 74-16-36-60 60 40z"), 8));

    /// <summary>A band that is bright along its middle, for lines, trails and beams.</summary>
    public static readonly Picture Band = Picture.Of(
        32, 64,
        Shape.Box(new Rect(-8, 0, 48, 64)).Fill(Paint.Linear(Color.Clear, White(0.85f), Color.Clear)),
        Shape.Box(new Rect(-8, 26, 48, 12)).Fill(Color.White));

    /// <summary>Spokes of light, to turn slowly behind a prize.</summary>
    public static readonly Picture Rays = Picture.Of(256, 256, Shape.Path(string.Concat(Enumerable.Range(0, 12).Select(Ray)))
        .Fill(Paint.Radial(Color.White, White(0.35f), Color.Clear)));

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);

    private static Picture Square(params Shape[] shapes) => Picture.Of(128, 128, shapes);

    private static Shape Solid(string path) => Shape.Path(path).Fill(Color.White);

    /// <summary>
    /// The blurred copy comes first so that the crisp one lies over its glow. The outline, a
    /// quarter of the blur, widens that glow: Star's 6 gives 1.5.
    /// </summary>
    private static Shape[] Soft(Shape shape, float blur) =>
        [shape.Fill(Color.White).Outline(Color.White, blur / 4).Blur(blur).Faded(0.8f), shape.Fill(Color.White)];

    private static string Ray(int index)
    {
        // Spokes are 14 degrees wide and 30 apart: index 1 runs from 23 to 37, and 12 of them
        // close the circle.
        var (from, to) = (Angles.Direction(index * 30 - 7) * 127, Angles.Direction(index * 30 + 7) * 127);
        // The first corner is relative to the centre (l) and the second absolute (L), hence the
        // added 128. Invariant formatting keeps a decimal comma out of the path, where it would
        // split a number in two.
        return FormattableString.Invariant($"M128 128l{from.X:F1} {from.Y:F1}L{128 + to.X:F1} {128 + to.Y:F1}z");
    }
}
