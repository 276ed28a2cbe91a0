namespace Velmora.Game;

/// <summary>A number on a coloured plate at the foot of an enemy's tile, with its symbol looking out from behind.</summary>
public sealed class StatBadge : Widget
{
    private readonly Label label;

    public StatBadge(Picture symbol, Ramp color)
        : base(108, 82)
    {
        Add(new Image(symbol, 72), 0, 46);
        Add(new Image(Plate(color)));

        // Tinted, so that three long numbers side by side do not read as one.
        label = Add(Ui.Title("0", 68, Width - 10, color.Light.Lighter(0.5f)));
    }

    public int Number
    {
        get;
        set => (field, label.Text) = (value, value.ToString());
    }

    private static Picture Plate(Ramp color) => Picture.Of(
        108,
        82,
        Shape.Box(new(6, 6, 96, 70), 26).Fill(Paint.Linear(color.Mid, color.Deep, color.Deep.Darker(0.25f))).Outline(Palette.Ink, 5));
}
