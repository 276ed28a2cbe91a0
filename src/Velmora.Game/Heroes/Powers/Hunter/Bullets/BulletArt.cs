namespace Velmora.Game;

/// <summary>Cartridges, told apart by the colour of their tips.</summary>
public static class BulletArt
{
    /// <summary>A brass cartridge, as it lies in the pistol.</summary>
    public static Picture Loaded(Ramp tip) => Picture.Of(Art.GlyphSize, Art.GlyphSize, Cartridge(Palette.Gold, tip));

    /// <summary>The picture of a rune that loads one: its case wears the family's colour.</summary>
    public static Picture Rune(Ramp family, Ramp tip) =>
        Picture.Of(Art.GlyphSize, Art.GlyphSize, Art.Halo(family), Cartridge(family, tip));

    private static Shape Cartridge(Ramp shell, Ramp tip)
    {
        var upright = Picture.Of(Art.GlyphSize, Art.GlyphSize, [
            .. Art.Styled(Shape.Path("M92 116Q90 52 128 16 166 52 164 116z"), tip),
            .. Art.Styled(Shape.Path("M86 112h84v92l-8 8H94l-8-8z"), shell),
            .. Art.Styled(Shape.Box(new Rect(80, 212, 96, 20), 6), shell),
            Shape.Box(new Rect(86, 128, 84, 6)).Fill(Palette.Ink.WithAlpha(0.5f)),
            Shape.Path("M100 142h12v54h-12zM106 100Q106 66 122 44 116 72 118 100z").Fill(Color.White.WithAlpha(0.6f)),
        ]);
        return Shape.Of(upright, new Rect(-10, -4, Art.GlyphSize, Art.GlyphSize)).Turned(35);
    }
}
