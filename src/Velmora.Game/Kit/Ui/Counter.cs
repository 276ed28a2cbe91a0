namespace Velmora.Game;

/// <summary>An icon and its number on a dark pill: a purse, a price, a score.</summary>
public class Counter : Widget
{
    public Counter(Picture icon, string text = "", float width = 300, float height = 76)
        : base(width, height)
    {
        Add(new Image(Art.Panel(Palette.Panel, Palette.Violet, corner: 32, rimWidth: 3), width, height));
        Icon = Add(new Image(icon, height * 1.1f), (height - width) / 2, 0);
        Label = Add(Ui.Title(text, MathF.Round(height * 0.56f), width - height * 1.4f, Palette.GoldText), height * 0.4f, 0);
    }

    public Image Icon { get; }
    public Label Label { get; }
}
