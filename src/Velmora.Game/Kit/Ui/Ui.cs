namespace Velmora.Game;

/// <summary>The plain pieces of a screen, in the house style. Sizes are canvas units.</summary>
public static class Ui
{
    /// <summary>A heading, a name or a number: one outlined line that shrinks to <paramref name="width"/>, if one is given.</summary>
    public static Label Title(string text, float size = 48, float width = 0, Color? color = null) => new(text, size, width)
    {
        Face = Typeface.Title,
        Wraps = false,
        Color = color ?? Color.White,
        Outline = 0.12f,
        OutlineColor = Palette.Ink,
    };

    /// <summary>Sentences: they wrap at <paramref name="width"/> and shrink to <paramref name="height"/>, if those are given.</summary>
    public static Label Body(string text, float size = 36, float width = 0, float height = 0, Color? color = null) =>
        new(text, size, width, height) { Color = color ?? Palette.Text };

    /// <summary>Sets the text flush left, starting at the label's own position.</summary>
    public static Label FlushLeft(this Label label)
    {
        (label.Align, label.Pivot) = (Align.Start, label.Pivot with { X = 0 });
        return label;
    }

    public static Label FlushRight(this Label label)
    {
        (label.Align, label.Pivot) = (Align.End, label.Pivot with { X = 1 });
        return label;
    }

    /// <summary>Hangs the text down from the label's own position.</summary>
    public static Label FlushTop(this Label label)
    {
        (label.VerticalAlign, label.Pivot) = (Align.Start, label.Pivot with { Y = 1 });
        return label;
    }

    /// <summary>The gold-rimmed plate of a dialog.</summary>
    public static Image Panel(float width, float height) => new(Art.Panel(Palette.Panel, Palette.Gold), width, height);

    /// <summary>A card or a row of a list; grey unless colours are given.</summary>
    public static Image Card(float width, float height, Ramp? fill = null, Ramp? rim = null) =>
        new(Art.Panel(fill ?? Palette.NormalTile, rim ?? Palette.NormalRim, corner: 28, rimWidth: 5), width, height);

    public static Image Well(float width, float height) => new(Art.Well(), width, height);

    public static Image Glow(Color color, float size) => new(Motes.Glow, size) { Color = color, Blend = Blend.Additive };

    /// <summary>Darkens the whole view and keeps the pointer from it.</summary>
    public static Image Scrim(float darkness = 0.78f) =>
        new(Picture.Blank, View.CanvasSize.X, View.CanvasSize.Y) { Color = Palette.Ink.Darker(0.5f).WithAlpha(darkness), TakesHits = true };

    public static T OnClick<T>(this T button, Action action) where T : Button
    {
        button.Clicked += action;
        return button;
    }
}
