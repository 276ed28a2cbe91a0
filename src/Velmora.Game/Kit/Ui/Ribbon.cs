/*
 * Lays a cloth panel over two tails and centres the title on it; the title's parent is the ribbon
 * itself, so an owner can move or fade the whole banner through Label.
 */
namespace Velmora.Game;

/// <summary>The crimson banner that carries the title of a dialog or a screen.</summary>
public sealed class Ribbon : Widget
{
    private static readonly Ramp Cloth = new(0x962a3a, 0x6c1a2c, 0x48101e);

    private static readonly Picture Tail = Picture.Of(
        120, 100, Shape.Path("M8 10H120V90H8L40 50z").Fill(Paint.Linear(Cloth.Mid, Cloth.Deep)).Outline(Palette.Ink, 5),
        Shape.Path("M26 20H120M26 80H120").Outline(Palette.Gold.Deep, 1.5f));

    public Ribbon(string title, float width = 580)
        : base(width, 124)
    {
        Add(new Image(Tail), -width / 2 - 20, -16);
        // The same tail mirrored by its negative x scale; at width 580 the two stand at -310 and
        // 310.
        Add(new Image(Tail) { Scale = new Vector2(-1, 1) }, width / 2 + 20, -16);
        Add(new Image(Art.Panel(Cloth, Palette.Gold, corner: 26, rimWidth: 5), width, Height));
        Label = Add(Ui.Title(title, 60, width - 70, Palette.GoldText), 0, 2);
    }

    public Label Label { get; }
}
