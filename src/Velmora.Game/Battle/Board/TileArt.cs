namespace Velmora.Game;

/// <summary>The tiles and frames that tell a block's type and quality at a glance.</summary>
public static class TileArt
{
    /// <summary>In a block's own units.</summary>
    public const float Width = Art.TileSize / View.CanvasUnitsPerWorldUnit;

    public static readonly Picture NormalBack = Art.Tile(Palette.NormalTile);
    public static readonly Picture NormalBorder = Art.Frame(Palette.NormalRim, 5);
    public static readonly Picture RareBack = Art.Tile(Palette.RareTile);
    public static readonly Picture EpicBack = Art.Tile(Palette.EpicTile);
    public static readonly Picture EventBorder = Art.Frame(Palette.Lilac);

    /// <summary>Turns the event frame blue around the teammate.</summary>
    public static readonly Color FriendTint = new(0.14901961f, 0.7058824f, 1);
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

    private static readonly (Picture, Picture) Hero = (Art.Tile(Palette.HeroTile), Art.Frame(Palette.Wind, 10));
    private static readonly (Picture, Picture) Enemy = (Art.Tile(Palette.EnemyTile), Art.SpikedFrame(Palette.Blood, 30, 8));
    private static readonly (Picture, Picture) Elite = (Art.Tile(Palette.EnemyTile), Art.SpikedFrame(Palette.Fire));
    private static readonly (Picture, Picture) Boss = (Art.Tile(Palette.EnemyTile), Art.SpikedFrame(Palette.Gold, 64, 14));

    public static (Picture Back, Picture Border) Of(BaseBlock block) => block switch
    {
        { MainType: BlockType.Player } => Hero,
        { MainType: BlockType.Friend or BlockType.Event } => (NormalBack, EventBorder),
        EnemyBaseBlock { Enemyquality: EnemyQuality.Boss } => Boss,
        EnemyBaseBlock { Enemyquality: EnemyQuality.Elite } => Elite,
        EnemyBaseBlock => Enemy,

        // Runes and the like show their quality by the tile alone; a legendary one keeps the plain tile.
        { Quality: BlockQuality.Rare } => (RareBack, NormalBorder),
        { Quality: BlockQuality.Epic } => (EpicBack, NormalBorder),
        _ => (NormalBack, NormalBorder),
    };

    /// <summary>A plain tile is turned by a random quarter, so that the board does not look stamped.</summary>
    public static bool IsTurned(BaseBlock block) =>
        block is { MainType: not (BlockType.Player or BlockType.Friend or BlockType.Event or BlockType.Enemy), Quality: BlockQuality.Normal };

    private static Shape Square(float inset) =>
        Shape.Box(new(inset, inset, Art.TileSize - 2 * inset, Art.TileSize - 2 * inset), 44 - inset);
}
