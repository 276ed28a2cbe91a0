namespace Velmora.Game;

/// <summary>The tiles and frames that tell a block's type and quality at a glance.</summary>
public static class TileArt
{
    /// <summary>In a block's own units.</summary>
    public const float Width = Art.TileSize / View.CanvasUnitsPerWorldUnit;

    public static readonly Picture NormalBack = Art.Tile(Palette.NormalTile);
    public static readonly Picture NormalBorder = Art.Frame(Palette.NormalRim, 5);
    public static readonly Picture Mask = Picture.Of(Art.TileSize, Art.TileSize, Square(0).Fill(Palette.Ink.WithAlpha(0.62f)));

    public static readonly Picture Linked = Picture.Of(
        Art.TileSize,
        Art.TileSize,
        Square(10).Fill(Paint.Radial(Palette.Gold.Mid.WithAlpha(0), Palette.Gold.Mid.WithAlpha(0.16f))),
        Shape.Of(Art.Frame(Palette.Gold, 12), new(0, 0, Art.TileSize, Art.TileSize)));

    public static readonly Picture Range = Picture.Of(
        Art.TileSize,
        Art.TileSize,
        Square(10).Fill(Paint.Radial(Palette.Blood.Deep.WithAlpha(0.1f), Palette.Blood.Mid.WithAlpha(0.42f))),
        Shape.Of(Art.Frame(Palette.Blood, 6), new(0, 0, Art.TileSize, Art.TileSize)));

    private static readonly (Picture, Picture) Rare = (Art.Tile(Palette.RareTile), Art.Frame(Palette.RareRim, 6));
    private static readonly (Picture, Picture) Epic = (Art.Tile(Palette.EpicTile), Art.Frame(Palette.EpicRim, 6));
    private static readonly (Picture, Picture) Hero = (Art.Tile(Palette.HeroTile), Art.Frame(Palette.Wind, 10));
    private static readonly (Picture, Picture) Friend = (Art.Tile(Palette.HeroTile), Art.Frame(Palette.Defense, 10));
    private static readonly (Picture, Picture) Event = (Art.Tile(Palette.EventTile), Art.Frame(Palette.Lilac));
    private static readonly (Picture, Picture) Enemy = (Art.Tile(Palette.EnemyTile), Art.SpikedFrame(Palette.Blood, 30, 8));
    private static readonly (Picture, Picture) Elite = (Art.Tile(Palette.EnemyTile), Art.SpikedFrame(Palette.Fire));
    private static readonly (Picture, Picture) Boss = (Art.Tile(Palette.EnemyTile), Art.SpikedFrame(Palette.Gold, 64, 14));

    public static (Picture Back, Picture Border) Of(BaseBlock block) => block switch
    {
        { MainType: BlockType.Player } => Hero,
        { MainType: BlockType.Friend } => Friend,
        { MainType: BlockType.Event } => Event,
        EnemyBaseBlock { Enemyquality: EnemyQuality.Boss } => Boss,
        EnemyBaseBlock { Enemyquality: EnemyQuality.Elite } => Elite,
        EnemyBaseBlock => Enemy,
        { Quality: BlockQuality.Rare } => Rare,
        { Quality: >= BlockQuality.Epic } => Epic,
        _ => (NormalBack, NormalBorder),
    };

    private static Shape Square(float inset) =>
        Shape.Box(new(inset, inset, Art.TileSize - 2 * inset, Art.TileSize - 2 * inset), 44 - inset);
}
