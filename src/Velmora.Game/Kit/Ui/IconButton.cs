namespace Velmora.Game;

/// <summary>A square key with a picture, and perhaps a caption under it.</summary>
public class IconButton : PressButton
{
    public IconButton(Picture icon, float size = 116, string? caption = null, Ramp? color = null)
        : base(size, size)
    {
        Key = Face.Add(new Image(Art.Key(color ?? Palette.Violet), size, size));
        Icon = Face.Add(new Image(icon, size * 0.72f), 0, 3);
        if (caption is not null)
        {
            Caption = Add(Ui.Title(caption, 34, size * 1.5f), 0, -size / 2 - 30);
        }
    }

    /// <summary>The key cap under the icon.</summary>
    public Image Key { get; }

    public Image Icon { get; }
    public Label? Caption { get; }
}
