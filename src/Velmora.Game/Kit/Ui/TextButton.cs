namespace Velmora.Game;

/// <summary>A key with a caption, and perhaps an icon before it. Gold is for the way forward, violet for everything else.</summary>
public class TextButton : PressButton
{
    private const float Padding = 26;

    /// <summary>Between the icon and a caption long enough to fill the key, wider than the caption's outline.</summary>
    private const float IconGap = 14;

    public TextButton(string text, float width = 360, float height = 112, Ramp? color = null, Picture? icon = null)
        : base(width, height)
    {
        var iconSize = icon is null ? 0 : height * 0.62f;
        var iconRoom = icon is null ? 0 : iconSize + IconGap;
        Plate = Face.Add(new Image(Art.Key(color ?? Palette.Gold), width, height));
        Label = Face.Add(Ui.Title(text, MathF.Round(height * 0.42f), width - 2 * Padding - iconRoom), iconRoom / 2, 4);
        if (icon is not null)
        {
            Icon = Face.Add(new Image(icon, iconSize), Padding + (iconSize - width) / 2, 4);
        }
    }

    public Image Plate { get; }
    public Label Label { get; }
    public Image? Icon { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();

        // A caption with a colour of its own, like a price that is too high, keeps it.
        if (Label.Color == Color.White || Label.Color == Palette.DimText)
        {
            Label.Color = LooksUsable ? Color.White : Palette.DimText;
        }
    }
}
