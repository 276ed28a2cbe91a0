using System.Text;

namespace Velmora.Engine;

/// <summary>
/// Text. It wraps at its width and shrinks until it fits its box; a width or height of 0 sets no limit that way,
/// and the text then hangs on the node as it is aligned.
/// </summary>
public class Label(string text = "", float fontSize = 36, float width = 0, float height = 0) : Widget(width, height)
{
    public const float SmallestFontSize = 26;

    /// <summary>How far the baseline lies under the middle of a line, in font sizes.</summary>
    private const float BaselineDrop = 0.36f;

    private readonly TextLayout layout = new();
    private (string Text, float FontSize, Vector2 Size, Typeface Face, bool Wraps, bool Japanese) laidOut;

    // What a layout reads of a label is the size of its text, which these decide.
    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Reshaped();
            }
        }
    } = text;

    public float FontSize
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Reshaped();
            }
        }
    } = fontSize;

    public Typeface Face
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Reshaped();
            }
        }
    }

    public Align Align { get; set; } = Align.Center;
    public Align VerticalAlign { get; set; } = Align.Center;
    public bool Wraps
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Reshaped();
            }
        }
    } = true;

    /// <summary>The distance between baselines, in font sizes.</summary>
    public float LineSpacing
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Reshaped();
            }
        }
    } = 1.25f;

    /// <summary>The outline's thickness in font sizes; 0 is none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public float PreferredWidth => Layout().Width;
    public float PreferredHeight => HeightOf(Layout());

    /// <summary>The size that the text is drawn at: <see cref="FontSize"/>, or smaller where that would not fit.</summary>
    public float ShownFontSize => Layout().FontSize;

    /// <summary>The text of each line as it is broken, without the blanks at its ends.</summary>
    public IEnumerable<string> Lines => Layout().Lines.Select(line => Text.Substring(line.Start, line.Length));

    /// <summary>It is too long for its box even at the smallest size.</summary>
    public bool Overflows => !Fits(Layout());

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        if (Outline > 0)
        {
            DrawLines(list, placement, OutlineColor.WithAlpha(OutlineColor.A * Alpha), Outline);
        }

        DrawLines(list, placement, Color, outline: 0);
    }

    private void DrawLines(DrawList list, in Placement placement, Color color, float outline)
    {
        var size = Layout().FontSize;
        var item = new DrawItem { Face = Face, Japanese = laidOut.Japanese, Outline = outline, LeftColor = color, RightColor = color };
        item.Detail = DetailOf(placement, Vector2.One);
        var top = Bounds.Max.Y - (Height - HeightOf(layout)) * (int)VerticalAlign / 2;
        var baseline = top - size * (LineSpacing / 2 + BaselineDrop);
        var text = laidOut.Text;
        foreach (var line in layout.Lines)
        {
            var pen = Bounds.X + (Width - line.Width) * (int)Align / 2;
            for (var i = line.Start; i < line.Start + line.Length; i++)
            {
                // A character outside the 16-bit range is drawn once, from its first half; a half on its own is drawn as
                // the character that stands for one that cannot be read.
                var isSecondHalf = char.IsLowSurrogate(text[i]) && i > 0 && char.IsHighSurrogate(text[i - 1]);
                item.Character = Rune.TryGetRuneAt(text, i, out var character) ? character : Rune.ReplacementChar;
                if (!isSecondHalf && item.Character.Value > ' ')
                {
                    list.Add(item, new Rect(pen, baseline, size, size), placement);
                }

                pen += layout.Advances[i] * size;
            }

            baseline -= size * LineSpacing;
        }
    }

    private float HeightOf(TextLayout lines) => lines.Lines.Count * lines.FontSize * LineSpacing;

    // The spacing above the first line and below the last may stick out.
    private bool Fits(TextLayout lines) => !lines.SplitsWord
        && (Width <= 0 || lines.Width <= Width)
        && (Height <= 0 || HeightOf(lines) - lines.FontSize * (LineSpacing - 1) <= Height);

    private TextLayout Layout()
    {
        var wanted = (Text, FontSize, Size, Face, Wraps, Runtime.Current.PreferJapanese);
        if (wanted == laidOut)
        {
            return layout;
        }

        laidOut = wanted;
        var maxWidth = Wraps && Width > 0 ? Width : float.PositiveInfinity;
        layout.Measure(Text, Face);
        layout.Break(Text, FontSize, maxWidth);
        while (!Fits(layout) && layout.FontSize > SmallestFontSize)
        {
            layout.Break(Text, MathF.Max(SmallestFontSize, layout.FontSize - 2), maxWidth);
        }

        return layout;
    }
}
