/*
 * Stacks a dark panel, a coloured filling and a text label; the filling's own Fill holds the
 * gauge's value.
 */
namespace Velmora.Game;

/// <summary>A gauge that fills from the left.</summary>
public class Bar : Widget
{
    /// <summary>
    /// Taken off the whole width and height, so half of it lies on each side when the filling is
    /// centred.
    /// </summary>
    private const float Rim = 8;

    private readonly Image filling;

    public Bar(float width, float height, Ramp color)
        : base(width, height)
    {
        Add(new Image(Art.Panel(new Ramp(0x120d1c, 0x1a1430, 0x241c40), Palette.Violet, corner: 22, rimWidth: 3), width + 8, height + 8));
        filling = Add(new Image(Art.BarFill(color), width - Rim, height - Rim));
        Label = Add(Ui.Title("", MathF.Max(Label.SmallestFontSize, MathF.Round(height * 0.7f))));
    }

    /// <summary>Written across the bar.</summary>
    public Label Label { get; }

    /// <summary>0 to 1.</summary>
    public float Value
    {
        get => filling.Fill;
        // NaN, as from 0 / 0, would pass through Clamp unchanged, so it is turned into an empty
        // bar first; 1.3 becomes 1.
        set => filling.Fill = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }
}
