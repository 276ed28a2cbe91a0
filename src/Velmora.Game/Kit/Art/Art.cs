namespace Velmora.Game;

/// <summary>The house style: how a glyph, a tile, a panel or a button is drawn.</summary>
public static class Art
{
    /// <summary>The side of a glyph's picture. The glyph itself leaves a margin in it for outline and glow.</summary>
    public const float GlyphSize = 256;

    /// <summary>The side of a tile's picture, which is also its natural size on a block.</summary>
    public const float TileSize = 328;

    private const float TileCorner = 44;
    private const float PanelSize = 160;

    private static readonly Rect GlyphBounds = new(26, 24, 204, 204);
    private static readonly Rect TileBounds = new Rect(0, 0, TileSize, TileSize).Inset(6);

    /// <summary>A glyph with its glow, shadow, outline and ramp.</summary>
    public static Picture Glyph(string name, Ramp ramp) =>
        Picture.Of(GlyphSize, GlyphSize, [Halo(ramp), .. Styled(Shape.Glyph(name, GlyphBounds), ramp)]);

    /// <summary>A glyph without the glow, for buttons, counters and things that fly.</summary>
    public static Picture Icon(string name, Ramp ramp) =>
        Picture.Of(GlyphSize, GlyphSize, Styled(Shape.Glyph(name, GlyphBounds.Inset(-8)), ramp, outline: 11));

    /// <summary>The picture with a small second glyph at its lower right: a shield that burns, a coin that shoots.</summary>
    public static Picture Badged(this Picture picture, string glyph, Ramp ramp) =>
        picture.With(Styled(Shape.Glyph(glyph, new Rect(138, 134, 104, 104)), ramp, outline: 8));

    /// <summary>The picture in front of a larger, fainter glyph: an aura, wings, a blast.</summary>
    public static Picture Backed(this Picture picture, string glyph, Ramp ramp) => Picture.Of(
        GlyphSize, GlyphSize,
        Shape.Glyph(glyph, new Rect(8, 8, 240, 240)).Fill(ramp).Outline(Palette.Ink, 5).Faded(0.9f),
        Shape.Of(picture, new Rect(24, 26, 208, 208)));

    /// <summary>Any shape in the style of a glyph: a drop shadow, the dark outline and the ramp.</summary>
    public static Shape[] Styled(Shape shape, Ramp ramp, float outline = 9) =>
    [
        shape.Fill(Palette.Ink).Outline(Palette.Ink, outline).Moved(0, outline * 0.7f).Faded(0.45f),
        shape.Fill(ramp).Outline(Palette.Ink, outline),
    ];

    /// <summary>The plate that a block stands on.</summary>
    public static Picture Tile(Ramp ramp) => Picture.Of(
        TileSize, TileSize,
        Shape.Box(TileBounds, TileCorner).Fill(Paint.Radial(ramp.Light, ramp.Mid, ramp.Deep)).Outline(Palette.Ink, 5));

    /// <summary>The rim around a tile.</summary>
    public static Picture Frame(Ramp ramp, float width = 8) => Picture.Of(
        TileSize, TileSize,
        Shape.Box(TileBounds.Inset(width / 2), TileCorner - width / 2).Outline(ramp, width / 2));

    /// <summary>A rim with a spike in each corner, for what is dangerous. Longer spikes mark a greater foe.</summary>
    public static Picture SpikedFrame(Ramp ramp, float spike = 44, float width = 11)
    {
        var (near, far) = (4f, TileSize - 4);
        var spikes = string.Concat(
            from x in new[] { (At: near, Way: 1), (At: far, Way: -1) }
            from y in new[] { (At: near, Way: 1), (At: far, Way: -1) }
            let reach = new Vector2(x.Way, y.Way) * spike
            select FormattableString.Invariant(
                $"M{x.At} {y.At}h{reach.X * 1.3f}l{-reach.X * 0.75f} {reach.Y * 0.55f}L{x.At} {y.At + reach.Y * 1.3f}z"));
        return Picture.Of(
            TileSize, TileSize,
            Shape.Box(TileBounds.Inset(width / 2), 20).Outline(ramp, width / 2),
            Shape.Path(spikes).Fill(ramp).Outline(Palette.Ink, 3));
    }

    /// <summary>A rimmed plate that stretches to any size: dialogs, cards, list rows.</summary>
    public static Picture Panel(Ramp fill, Ramp rim, float corner = 36, float rimWidth = 6)
    {
        var bounds = new Rect(0, 0, PanelSize, PanelSize).Inset(5);
        var face = bounds.Inset(rimWidth);
        return Picture.Of(
            PanelSize, PanelSize,
            Shape.Box(bounds, corner).Fill(rim).Outline(Palette.Ink, 4),
            Shape.Box(face, corner - rimWidth).Fill(fill),
            Shape.Box(face.Inset(1), corner - rimWidth).Outline(Palette.Ink.WithAlpha(0.45f), 1.5f)).Sliced(corner + 8);
    }

    /// <summary>A dark hollow that stretches: behind a description, a number or a bar.</summary>
    public static Picture Well(float corner = 22, float alpha = 0.55f) => Plate(Palette.Ink.WithAlpha(alpha), corner);

    /// <summary>A flat rounded plate that stretches.</summary>
    public static Picture Plate(Paint paint, float corner = 22)
    {
        var side = 2 * corner + 24;
        return Picture.Of(side, side, Shape.Box(new Rect(1, 1, side - 2, side - 2), corner).Fill(paint)).Sliced(corner + 2);
    }

    /// <summary>A raised key with a lip and a shine; it stretches.</summary>
    public static Picture Key(Ramp ramp) => Picture.Of(
        120, 120,
        Shape.Box(new Rect(6, 6, 108, 108), 28).Fill(ramp.Deep.Darker(0.35f)).Outline(Palette.Ink, 5),
        Shape.Box(new Rect(6, 6, 108, 99), 28).Fill(Paint.Linear(Color.Lerp(ramp.Light, ramp.Mid, 0.35f), ramp.Mid, ramp.Deep)),
        Shape.Box(new Rect(24, 12, 72, 6), 3).Fill(Color.White.WithAlpha(0.4f))).Sliced(40);

    /// <summary>The glossy filling of a bar; it stretches.</summary>
    public static Picture BarFill(Ramp ramp) => Picture.Of(
        64, 48,
        Shape.Box(new Rect(0, 0, 64, 48), 16).Fill(ramp),
        Shape.Box(new Rect(10, 5, 44, 6), 3).Fill(Color.White.WithAlpha(0.35f))).Sliced(17);

    /// <summary>A round, rimmed plate: portraits, counters, badges.</summary>
    public static Picture Disc(Ramp fill, Ramp rim) => Picture.Of(
        GlyphSize, GlyphSize,
        Shape.Circle(128, 128, 118).Fill(rim).Outline(Palette.Ink, 8),
        Shape.Circle(128, 128, 105).Fill(fill).Outline(Palette.Ink.WithAlpha(0.5f), 3));

    /// <summary>The soft glow behind a rune's picture.</summary>
    public static Shape Halo(Ramp ramp) =>
        Shape.Circle(128, 128, 127).Fill(Paint.Radial(ramp.Mid.WithAlpha(0.42f), ramp.Mid.WithAlpha(0.2f), ramp.Mid.WithAlpha(0)));
}
