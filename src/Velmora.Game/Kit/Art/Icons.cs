/*
 * Builds the shared pictures once, as static fields. Most come from named glyphs through Art.Icon;
 * those without a glyph are drawn from paths through Drawn, or put together from shapes. Apart
 * from the wide Divider they all have the same square canvas, so one can take another's place in a
 * widget without a change of layout.
 */
namespace Velmora.Game;

/// <summary>The small pictures that mean the same thing on every screen.</summary>
public static class Icons
{
    public static readonly Picture Heart = Art.Icon("hearts", Palette.Blood);
    public static readonly Picture Sword = Art.Icon("gladius", Palette.Attack);
    public static readonly Picture Shield = Art.Icon("shield", Palette.Defense);
    public static readonly Picture Coins = Art.Icon("two-coins", Palette.Gold);
    public static readonly Picture Star = Art.Icon("round-star", Palette.Gold);
    public static readonly Picture Skull = Art.Icon("death-skull", Palette.Bone);
    public static readonly Picture Elite = Art.Icon("daemon-skull", Palette.Magic);
    public static readonly Picture Boss = Art.Icon("crowned-skull", Palette.Gold);
    public static readonly Picture Lock = Art.Icon("padlock", Palette.Steel);
    public static readonly Picture Check = Art.Icon("check-mark", Palette.Potion);
    public static readonly Picture Upgrade = Art.Icon("upgrade", Palette.Potion);
    public static readonly Picture Settings = Art.Icon("cog", Palette.Lilac);
    public static readonly Picture Refresh = Art.Icon("cycle", Palette.Lilac);
    public static readonly Picture Scroll = Art.Icon("scroll-unfurled", Palette.Bone);

    /// <summary>
    /// The cross spans 44 to 212 both ways, which centres it on 128, the middle of the canvas.
    /// </summary>
    public static readonly Picture Close = Drawn("M72 44l56 56 56-56 28 28-56 56 56 56-28 28-56-56-56 56-28-28 56-56-56-56z");
    public static readonly Picture Back = Drawn("M32 128l92-88v58h96v60h-96v58z");
    public static readonly Picture Left = Drawn("M60 128l92-92 32 32-60 60 60 60-32 32z");
    /// <summary>
    /// Mirrors Left about x = 128: its tip at 60 becomes 196. Change both together.
    /// </summary>
    public static readonly Picture Right = Drawn("M196 128l-92-92-32 32 60 60-60 60 32 32z");

    /// <summary>
    /// The triangle is listed last, so it lies on top of the box. Its tip is at y = 126, the box's
    /// middle (52 + 148 / 2).
    /// </summary>
    public static readonly Picture Video = Picture.Of(
        Art.GlyphSize, Art.GlyphSize,
        [
            .. Art.Styled(Shape.Box(new Rect(28, 52, 200, 148), 34), Palette.Lilac, 11),
            Shape.Path("M104 88l66 38-66 38z").Fill(Palette.Ink),
        ]);

    /// <summary>A gold rule with a diamond in its middle.</summary>
    public static readonly Picture Divider = Picture.Of(
        720, 48,
        Shape.Path("M4 24l316-4v8zM716 24l-316-4v8zM360 6l18 18-18 18-18-18z").Fill(Palette.Gold).Outline(Palette.Ink, 3));

    /// <summary>
    /// Uses the same outline of 11 as Art.Icon, so that drawn and named icons match. The path is
    /// not fitted to any bounds, so it must itself leave room for the outline and shadow.
    /// </summary>
    private static Picture Drawn(string path) => Picture.Of(Art.GlyphSize, Art.GlyphSize, Art.Styled(Shape.Path(path), Palette.Lilac, 11));
}
