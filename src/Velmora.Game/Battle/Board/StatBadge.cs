namespace Velmora.Game;

/// <summary>A number over a small symbol, at the foot of an enemy's tile.</summary>
public sealed class StatBadge : Image
{
    private const float SymbolSize = 112;
    private const float NumberSize = 76;

    private readonly Label label;

    public StatBadge(Picture symbol)
        : base(symbol, SymbolSize)
    {
        label = Add(new Label("0", NumberSize, 104) { Face = Typeface.Title, Wraps = false, Outline = 0.14f, OutlineColor = Palette.Ink }, 0, -6);
    }

    public int Number
    {
        get;
        set => (field, label.Text) = (value, value.ToString());
    }
}
