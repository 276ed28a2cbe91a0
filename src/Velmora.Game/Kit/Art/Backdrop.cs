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

    /// <summary>
    /// Both layers as one picture the size of the view, for screens that do not move them apart. It is painted at the size
    /// it is shown, overhang and all, so that it takes no more memory than the view and is not stretched.
    /// </summary>
    public Picture Whole => Framed(View.CanvasSize, new(0, 0, View.CanvasSize.X, View.CanvasSize.Y));

    /// <summary>
    /// Both layers as one picture of <paramref name="size"/> that shows only what falls within it, with the scene laid over
    /// <paramref name="scene"/> in the picture's units. A screen that shows a part of the scene paints no more than that part.
    /// </summary>
    public Picture Framed(Vector2 size, Rect scene) =>
        Picture.Of(size.X, size.Y, [.. Far.Shapes.Concat(Near.Shapes).Select(shape => shape with { Bounds = scene })]);

    private static Backdrop Named(string name, int accent) => new(Layer($"{name}-far"), Layer($"{name}-near"), Color.Hex(accent));

    private static Picture Layer(string name) =>
        Picture.Svg($"backdrops/{name}", View.CanvasSize.X * Overhang, View.CanvasSize.Y * Overhang);
}
