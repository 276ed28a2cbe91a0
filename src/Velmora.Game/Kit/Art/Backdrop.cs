namespace Velmora.Game;

/// <summary>A scene that fills the view: an opaque far layer, a near layer that frames it, and the colour of its light.</summary>
public sealed record Backdrop(Picture Far, Picture Near, Color Accent)
{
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

    private static Backdrop Named(string name, int accent) =>
        new(Drawings.FullView($"backdrops/{name}-far"), Drawings.FullView($"backdrops/{name}-near"), Color.Hex(accent));
}
