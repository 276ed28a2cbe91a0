namespace Velmora.Game;

/// <summary>A scene that fills the view: an opaque far layer, a near layer that frames it, and the colour of its light.</summary>
public sealed record Backdrop(Picture Far, Picture Near, Color Accent)
{
    /// <summary>The layers are a little larger than the view, so that a shake shows no edge.</summary>
    private const float Overhang = 1.04f;

    public static readonly Backdrop Menu = Named("menu", 0xffa347);
    public static readonly Backdrop Tutorial = Named("tutorial", 0xffe98a);
    public static readonly Backdrop CursedTomb = Named("cursed-tomb", 0xb57cff);
    public static readonly Backdrop ToxicLair = Named("toxic-lair", 0x9cf05a);
    public static readonly Backdrop AbandonedMine = Named("abandoned-mine", 0xffb347);
    public static readonly Backdrop AbyssFortress = Named("abyss-fortress", 0x7fd0ff);
    public static readonly Backdrop DeepTomb = Named("deep-tomb", 0xff4d7a);
    public static readonly Backdrop Tower = Named("tower", 0xffd45a);

    /// <summary>Both layers as one picture, for screens that do not move them apart.</summary>
    public Picture Whole => Far.With(Near.Shapes);

    private static Backdrop Named(string name, int accent) => new(Layer($"{name}-far"), Layer($"{name}-near"), Color.Hex(accent));

    private static Picture Layer(string name) =>
        Picture.Svg($"backdrops/{name}", View.CanvasSize.X * Overhang, View.CanvasSize.Y * Overhang);
}
