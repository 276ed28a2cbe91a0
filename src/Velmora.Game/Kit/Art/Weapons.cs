/*
 * Puts each weapon together from styled parts in the units of its own canvas, with later parts
 * covering earlier ones. The fist is the exception: a finished icon, turned.
 */
namespace Velmora.Game;

/// <summary>The weapons that effects swing and throw. All point right.</summary>
public static class Weapons
{
    /// <summary>
    /// Shaft, head and collar share the middle line y = 46. The gold collar comes last, to cover
    /// the place where the head, from x = 262, meets the shaft.
    /// </summary>
    public static readonly Picture Spear = Picture.Of(384, 96, [
        .. Part(Shape.Box(new Rect(14, 39, 270, 14), 7), Palette.Wood),
        .. Part(Shape.Path("M258 40Q236 12 206 16 222 30 220 46 222 62 206 76 236 80 258 52z"), Palette.Blood),
        .. Part(Shape.Path("M262 46L292 18 372 46 292 74z"), Palette.Steel),
        .. Part(Shape.Box(new Rect(252, 32, 18, 28), 5), Palette.Gold),
    ]);

    public static readonly Picture Hammer = Picture.Of(256, 192, [
        .. Part(Shape.Box(new Rect(12, 84, 226, 20), 9), Palette.Wood),
        .. Part(Shape.Path("M152 16h68l8 24-8 14v80l8 14-8 24h-68l-8-24 8-14V54l-8-14z"), Palette.Steel),
        .. Part(Shape.Box(new Rect(148, 78, 76, 32), 6), Palette.Gold),
    ]);

    public static readonly Picture Blade = Picture.Of(256, 112, [
        .. Part(Shape.Box(new Rect(16, 45, 56, 18), 8), Palette.Wood),
        .. Part(Shape.Path("M72 35H200L244 54 200 73H72z"), Palette.Steel),
        .. Part(Shape.Box(new Rect(60, 14, 18, 80), 8), Palette.Gold),
    ]);

    public static readonly Picture Fist = Picture.Of(
        Art.GlyphSize, Art.GlyphSize,
        Shape.Of(Art.Icon("mailed-fist", Palette.Attack), new Rect(0, 0, Art.GlyphSize, Art.GlyphSize)).Turned(60));

    /// <summary>
    /// Thinner than the default outline of 9. Each part brings its own shadow, which falls on the
    /// parts listed before it.
    /// </summary>
    private static Shape[] Part(Shape shape, Ramp ramp) => Art.Styled(shape, ramp, outline: 6);
}
