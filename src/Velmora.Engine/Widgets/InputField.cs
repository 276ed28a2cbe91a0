/*
 * Applies typed characters to a child label's text while the field has focus. SetFocus turns
 * editing on and off and raises Committed when it goes off. Type works through a batch only while
 * focus lasts and raises Changed at most once for it. OnLateUpdate keeps the caret at the text's
 * end.
 */
using System.Text;

namespace Velmora.Engine;

/// <summary>One line of text that takes the keyboard when it is clicked.</summary>
public class InputField : Button
{
    private const float Padding = 28;
    private const float BlinkTime = 0.5f;

    private readonly Image caret;

    public InputField(float width, float height, float fontSize)
        : base(width, height)
    {
        Label = Add(new Label("", fontSize, width - 2 * Padding, height) { Align = Align.Start, Wraps = false });
        caret = Add(new Image(Picture.Blank, 3, fontSize) { Enabled = false });
    }

    public event Action<string>? Changed;

    /// <summary>Enter was pressed, or something else was clicked.</summary>
    public event Action<string>? Committed;

    public Label Label { get; }
    /// <summary>The most characters the field takes; one outside the 16-bit range counts as one.</summary>
    public int MaxLength { get; set; } = int.MaxValue;
    public bool HasFocus { get; private set; }

    /// <summary>
    /// Setting it from code raises no Changed and is not held to MaxLength.
    /// </summary>
    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    protected internal override void OnLateUpdate()
    {
        // Shown in even half-seconds: 1.2 s gives 2.4, cut to 2, so visible; 1.7 s gives 3, so
        // hidden.
        caret.Enabled = HasFocus && (int)(Clock.Now / BlinkTime) % 2 == 0;
        caret.LocalX = Label.Bounds.X + Label.PreferredWidth + caret.Width;
    }

    internal void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus || !IsLive)
        {
            return;
        }

        HasFocus = hasFocus;
        OnStateChanged();
        if (!hasFocus)
        {
            Committed?.Invoke(Text);
        }
    }

    /// <summary>
    /// For "ab" and then Enter, Committed comes before Changed, since focus ends inside the loop;
    /// what follows the Enter is dropped.
    /// </summary>
    internal void Type(string typed)
    {
        var before = Text;
        for (var i = 0; i < typed.Length && HasFocus; i++)
        {
            var character = typed[i];
            if (character is '\n' or '\r')
            {
                SetFocus(false);
            }
            else if (character == PointerInput.Backspace)
            {
                // A character outside the 16-bit range goes whole.
                var last = Text.Length >= 2 && char.IsSurrogatePair(Text[^2], Text[^1]) ? 2 : 1;
                // On empty text the length stops at 0, and nothing changes.
                Text = Text[..Math.Max(0, Text.Length - last)];
            }
            else if (Rune.TryGetRuneAt(typed, i, out var rune) && !Rune.IsControl(rune) && Characters(Text) < MaxLength)
            {
                Text += rune.ToString();
                // The loop's own step covers one unit, so a pair needs one more.
                i += rune.Utf16SequenceLength - 1;
            }
        }

        if (Text != before)
        {
            Changed?.Invoke(Text);
        }
    }

    private static int Characters(string text)
    {
        var count = 0;
        foreach (var _ in text.EnumerateRunes())
        {
            count++;
        }

        return count;
    }
}
