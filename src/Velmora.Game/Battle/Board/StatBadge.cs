namespace Velmora.Game;

/// <summary>A number on a coloured plate at the foot of an enemy's tile, with its symbol looking out from behind.</summary>
public sealed class StatBadge : Widget
{
    private readonly Label label;

    public StatBadge(Picture symbol, Picture plate)
        : base(plate.Size.X, plate.Size.Y)
    {
        Add(new Image(symbol, 72), 0, 46);
        Add(new Image(plate));
        label = Add(Ui.Title("0", 70, Width - 8));
    }

    public int Number
    {
        get;
        set => (field, label.Text) = (value, value.ToString());
    }

    public static Picture Plate(Ramp color) => Picture.Of(
        108,
        82,
        Shape.Box(new(6, 6, 96, 70), 26).Fill(Paint.Linear(color.Mid, color.Deep, color.Deep.Darker(0.25f))).Outline(Palette.Ink, 5));
}
