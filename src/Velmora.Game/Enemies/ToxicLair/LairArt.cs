/*
 * Builds the vector pictures for the lair's creatures and their shots, with the colour ramps they
 * share. Each picture is a list of layers handed to Drawn, which keeps them in the order given, so
 * what lies behind must come first. Patch, Spot and Inked make the smaller layers in one common
 * style, while Art.Styled mostly makes the main body. The pictures are static, so they are built
 * once and shared by every block that shows them.
 */
namespace Velmora.Game;

/// <summary>The colours and the hand-drawn pictures of the venomous cave.</summary>
public static class LairArt
{
    /// <summary>
    /// A ramp goes from light to dark: 0xffc4dc is the palest of these three and 0xb01c5c the
    /// deepest.
    /// </summary>
    public static readonly Ramp Petal = new(0xffc4dc, 0xf5568f, 0xb01c5c);
    public static readonly Ramp Leaf = new(0xb4f078, 0x4fb848, 0x1c7038);

    /// <summary>
    /// The two leaves shared by Chomper and BigChomper. The second mirrors the first about x = 128,
    /// so 22 pairs with 234 and 92 with 164; a change to one side needs its match on the other.
    /// </summary>
    private const string Leaves = "M128 236Q60 244 22 190Q92 170 128 236zM128 236Q196 244 234 190Q164 170 128 236z";

    /// <summary>
    /// Static fields are set in the order they are written, so the ramps and this colour must stay
    /// above the pictures that use them. A picture built earlier would read a default value.
    /// </summary>
    private static readonly Color Maw = Color.Hex(0x3a0a1e);

    public static readonly Picture Mushroom = Drawn(
        Patch("M98 128H158Q156 180 172 222Q128 242 84 222Q100 180 98 128z", Palette.Bone),
        Art.Styled(Shape.Path("M22 134Q24 24 128 22T234 134Q128 164 22 134z"), Palette.Magic),
        [
            Spot(66, 106, 19, Palette.Gold), Spot(104, 58, 17, Palette.Wind), Spot(130, 112, 21, Petal),
            Spot(164, 62, 15, Palette.Fire), Spot(194, 108, 17, Palette.Poison),
            Inked("M100 164l22 9q-4 12-14 9t-8-18zM156 164l-22 9q4 12 14 9t8-18zM114 200q14-12 28 0q-14-4-28 0z"),
        ]);

    /// <summary>
    /// The teeth come after the maw but before the head, so the head covers their roots where they
    /// overlap.
    /// </summary>
    public static readonly Picture Chomper = Drawn(
        Patch("M112 238Q84 180 112 140L136 148Q114 186 142 238z", Leaf),
        Patch(Leaves, Leaf),
        [Shape.Path("M96 96L204 56 208 140z").Fill(Maw)],
        Patch("M118 88l20 20 8-30 20 22 6-32 22 18 6-30zM124 110l28-8 2 22 24-14 4 24 20-12 2 20z", Palette.Bone, 4),
        Art.Styled(Shape.Path("M108 98L214 54Q182 10 122 22Q54 38 56 104Q60 168 136 172Q190 172 216 140z"), Palette.Poison),
        [Spot(96, 60, 10, Leaf), Spot(136, 44, 8, Leaf), Spot(80, 108, 9, Leaf), Spot(116, 144, 10, Leaf)]);

    /// <summary>
    /// Here the maw lies on top of the head, so the teeth must come after both or they would be
    /// hidden.
    /// </summary>
    public static readonly Picture BigChomper = Drawn(
        Patch(Leaves, Leaf),
        Patch("M52 66L20 28l58 14 10-34 28 24 12-26 12 26 28-24 10 34 58-14-32 38z", Leaf),
        Art.Styled(Shape.Oval(new Rect(28, 32, 200, 172)), Palette.Magic),
        [
            Shape.Path("M44 100Q128 66 212 100Q204 182 128 184T44 100z").Fill(Maw).Outline(Palette.Ink, 6),
            Shape.Oval(new Rect(96, 144, 64, 36)).Fill(Petal),
            Spot(92, 60, 9, Palette.Poison), Spot(130, 54, 11, Palette.Poison), Spot(168, 62, 8, Palette.Poison),
        ],
        Patch("M48 100l18 34 12-42 18 34 14-40 18 38 18-38 14 40 18-34 12 42 18-34Q128 66 48 100z", Palette.Bone, 3),
        Patch("M64 154l18-16 6 32 16-20 8 32zM192 154l-18-16-6 32-16-20-8 32z", Palette.Bone, 3));

    /// <summary>
    /// Wings and spike come first so that the body overlaps their inner ends. The dark bands follow
    /// the body directly, and the head comes later so that it covers the neck.
    /// </summary>
    public static readonly Picture SwarmLeader = Drawn(
        Patch("M104 110Q20 110 12 40Q84 30 112 96zM152 110Q236 110 244 40Q172 30 144 96z", Palette.Ice, 6),
        Patch("M104 124Q44 164 18 126Q50 96 108 110zM152 124Q212 164 238 126Q206 96 148 110z", Palette.Ice, 6),
        Patch("M116 212l12 36 12-36z", Palette.Steel, 5),
        Art.Styled(Shape.Oval(new Rect(76, 108, 104, 112)), Palette.Gold),
        [Inked("M77 150q51 22 102 0v18q-51 22-102 0zM82 186q46 20 92 0l-11 18q-35 14-70 0z")],
        Patch("M96 58L88 16l24 18 16-24 16 24 24-18-8 42z", Palette.Fire, 6),
        Patch("M128 48Q178 48 176 92Q170 132 128 142Q86 132 80 92Q78 48 128 48z", Palette.Gold, 7),
        Patch("M90 76l30 20q-2 16-17 13T90 76zM166 76l-30 20q2 16 17 13T166 76z", Palette.Blood, 4),
        [Inked("M112 120l10 12 6-8 6 8 10-12z")]);

    public static readonly Picture Raider = Drawn(
        Patch("M112 88Q112 10 190 12Q186 72 124 98zM122 96Q174 44 240 60Q204 112 130 106z", Palette.Ice, 6),
        Patch("M124 196L52 214l80 8z", Palette.Steel, 5),
        Patch("M128 104Q214 96 212 166Q206 226 116 222Q104 200 122 184Q132 160 112 136z", Palette.Poison),
        [Inked("M128 150l54-40 16 12-68 46zM126 180l86-22-2 22-92 14zM120 204l78-4-20 14h-60z")],
        Art.Styled(Shape.Circle(108, 108, 32), Leaf, 7),
        Patch("M62 66Q56 30 24 24Q46 40 50 70zM80 66Q84 30 60 14Q74 38 68 66z", Palette.Bone, 4),
        Patch("M66 60Q104 66 94 108Q78 138 34 146Q14 72 66 60z", Palette.Poison, 7),
        Patch("M38 100l40-22q8 24-10 32t-30-10z", Palette.Blood, 4));

    /// <summary>A pod with a flared mouth, pointing right.</summary>
    public static readonly Picture Cannon = Drawn(
        Patch("M64 128Q10 116 10 62Q62 66 84 108zM64 128Q10 140 10 194Q62 190 84 148z", Leaf),
        Patch("M186 102Q150 104 130 82A54 54 0 1 0 130 174Q150 152 186 154z", Leaf),
        Patch("M176 104Q196 70 232 66Q222 92 244 128Q222 164 232 190Q196 186 176 152z", Petal),
        [Shape.Oval(new Rect(204, 100, 24, 56)).Fill(Maw), Spot(88, 110, 10, Palette.Poison), Spot(110, 144, 8, Palette.Poison)]);

    /// <summary>A pip in flight, pointing right.</summary>
    public static readonly Picture Pip = Drawn(
        Patch("M24 128Q70 52 150 62Q206 74 240 128Q206 182 150 194Q70 204 24 128z", Palette.Poison, 14));

    /// <summary>
    /// Takes arrays because Patch and Art.Styled each yield one; single shapes from Spot or Inked
    /// have to be wrapped in brackets. Flattening keeps the order of the parts and of the shapes
    /// within each.
    /// </summary>
    private static Picture Drawn(params Shape[][] parts) =>
        Picture.Of(Art.GlyphSize, Art.GlyphSize, parts.SelectMany(part => part));

    /// <summary>
    /// The outline is in picture units. Small parts such as teeth pass 3 or 4, since the default 8
    /// would swallow them.
    /// </summary>
    private static Shape[] Patch(string path, Ramp ramp, float outline = 8) =>
        [Shape.Path(path).Fill(ramp).Outline(Palette.Ink, outline)];

    private static Shape Spot(float x, float y, float radius, Ramp ramp) =>
        Shape.Circle(x, y, radius).Fill(ramp).Outline(Palette.Ink, 2);

    private static Shape Inked(string path) => Shape.Path(path).Fill(Palette.Ink);
}
