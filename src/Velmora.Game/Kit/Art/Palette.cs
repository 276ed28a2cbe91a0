/*
 * Gathers the single colours and the three-stop ramps that pictures, buttons and particles share,
 * so a change to one shows wherever it is used. A ramp lists its stops from light to deep and
 * converts to a linear Paint, which lets it be passed straight to a shape's Fill. Bursts reads the
 * stops one by one instead, as a particle's first and last colour.
 */
namespace Velmora.Game;

/// <summary>The game's colours. A family, an element or a quality always wears the same one.</summary>
public static class Palette
{
    /// <summary>
    /// Art uses it for outlines and drop shadows, and, thinned with WithAlpha, for hollows.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x120d1c);
    public static readonly Color Text = Color.Hex(0xf4eeff);
    public static readonly Color DimText = Color.Hex(0xb3a6d1);
    public static readonly Color GoldText = Color.Hex(0xffdf7a);
    public static readonly Color GoodText = Color.Hex(0x8df09a);
    public static readonly Color BadText = Color.Hex(0xff7468);

    /// <summary>The text of an error notice, which lies on <see cref="ErrorPlate"/>.</summary>
    public static readonly Color ErrorText = Color.Hex(0xffdcd4);

    // Families.
    public static readonly Ramp Attack = new(0xffd0a0, 0xff7a3c, 0xcf2c24);
    public static readonly Ramp Defense = new(0xd2efff, 0x58acf5, 0x2558c4);
    /// <summary>
    /// Worn beyond its family too: by the check mark, the upgrade arrow, the healing burst and the
    /// shelf's Drop button.
    /// </summary>
    public static readonly Ramp Potion = new(0xd0ffc8, 0x4fd672, 0x148a52);
    /// <summary>
    /// Also colours the coins, the boss icon and, through EpicRim, whatever is epic.
    /// </summary>
    public static readonly Ramp Gold = new(0xfff4b0, 0xffc93a, 0xdd8414);

    // Elements.
    public static readonly Ramp Fire = new(0xfff08a, 0xff9226, 0xe0301a);
    public static readonly Ramp Ice = new(0xffffff, 0x9be8ff, 0x3f9be6);
    public static readonly Ramp Poison = new(0xecff9a, 0x9bdc2e, 0x47861c);
    public static readonly Ramp Steam = new(0xffffff, 0xd5e4ec, 0x86a2b8);
    /// <summary>
    /// The hue turns from yellow to blue between the last two stops, so sparks made with
    /// Bursts.Tinted start pale yellow and end blue.
    /// </summary>
    public static readonly Ramp Lightning = new(0xffffff, 0xfff06a, 0x62b8ff);
    public static readonly Ramp Magic = new(0xf2d2ff, 0xb86cf5, 0x6a2bc4);
    public static readonly Ramp Blood = new(0xffa8a0, 0xf0424a, 0xa81430);
    public static readonly Ramp Wind = new(0xe6fff4, 0x7ef0cc, 0x22a596);

    // Materials.
    public static readonly Ramp Bone = new(0xfffdf0, 0xe6dcc0, 0xa89878);
    public static readonly Ramp Steel = new(0xf6f8ff, 0xb9c3d9, 0x66708f);
    public static readonly Ramp Stone = new(0xc9c3c9, 0x8a8392, 0x4c465a);
    public static readonly Ramp Wood = new(0xf0c08a, 0xb97a44, 0x6e4024);
    public static readonly Ramp Lilac = new(0xffffff, 0xe2d8fa, 0xab9ad8);

    // Surfaces: tiles, cards and panels.
    public static readonly Ramp NormalTile = new(0x4c4962, 0x3a374d, 0x2a273a);
    /// <summary>
    /// Art.Tile paints a tile's ramp radially, with the light stop in the middle and the deep one
    /// at the edge.
    /// </summary>
    public static readonly Ramp RareTile = new(0x3c52b4, 0x2a3888, 0x1c2460);
    public static readonly Ramp EpicTile = new(0xa8861a, 0x80620e, 0x57400a);
    public static readonly Ramp EnemyTile = new(0x741c26, 0x50121c, 0x300a14);
    public static readonly Ramp HeroTile = new(0x22c79a, 0x129478, 0x0b6458);
    public static readonly Ramp EventTile = new(0x64409c, 0x462a76, 0x2e1a52);
    public static readonly Ramp Panel = new(0x392b62, 0x2a1f4c, 0x1e1638);
    public static readonly Ramp Violet = new(0x7c68b4, 0x5c4892, 0x43336f);
    public static readonly Ramp ErrorPlate = new(0x5e1a28, 0x4a1220, 0x360c18);

    // Rims, by quality.
    public static readonly Ramp NormalRim = new(0xa5a2b8, 0x7f7b94, 0x5c5872);
    public static readonly Ramp RareRim = new(0xb4c8ff, 0x7894ff, 0x4c64d8);
    /// <summary>
    /// Must stay below Gold: static fields are set in the order of the text, so above it this would
    /// copy a Ramp that is not yet filled in.
    /// </summary>
    public static readonly Ramp EpicRim = Gold;
}
