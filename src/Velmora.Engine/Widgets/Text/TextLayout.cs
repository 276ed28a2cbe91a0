using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>A text broken into lines at one font size.</summary>
internal sealed class TextLayout : IOwnedData
{
    /// <summary>Added to a space in a title, in font sizes: the outlines would close the gap between the words.</summary>
    private const float TitleWordGap = 0.08f;

    /// <summary>The share of the width under which a Japanese line that ends at a phrase looks cut short.</summary>
    private const float ShortestLine = 0.4f;

    public List<TextLine> Lines { get; } = [];
    public List<float> Advances { get; } = [];
    public float FontSize { get; private set; }
    public float Width { get; private set; }

    /// <summary>A word had to be split because it is wider than a line; the label shrinks rather than do that.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Japanese is broken between phrases wherever a line allows it.</summary>
    private bool byPhrases;

    /// <summary>What <see cref="Advances"/> were measured for: a label that only grows or shrinks is not measured again.</summary>
    private (string? Text, Typeface Face, bool Japanese) measured;

    public void Measure(string text, Typeface face)
    {
        var runtime = Runtime.Current;
        if (measured == (text, face, runtime.PreferJapanese))
        {
            return;
        }

        measured = (text, face, runtime.PreferJapanese);
        CollectionsMarshal.SetCount(Advances, text.Length);
        var advances = CollectionsMarshal.AsSpan(Advances);
        runtime.Options.Fonts.Measure(text, face, runtime.PreferJapanese, advances);
        for (var i = 0; i < text.Length; i++)
        {
            advances[i] = char.IsControl(text[i]) ? 0 : text[i] == ' ' && face == Typeface.Title ? advances[i] + TitleWordGap : advances[i];
        }
    }

    public void Break(string text, float fontSize, float maxWidth)
    {
        Lines.Clear();
        (FontSize, Width, SplitsWord, byPhrases) = (fontSize, 0, false, LineBreaks.HasKana(text));
        for (var start = 0; start < text.Length;)
        {
            var next = EndOfLine(text, start, maxWidth);
            var length = text.AsSpan(start, next - start).TrimEnd().Length;
            var width = WidthOf(start, start + length);
            if (width > maxWidth && byPhrases && length > 0 && LineBreaks.Hangs(text[start + length - 1]))
            {
                // The mark hangs in the margin: the line is as wide as its words.
                width -= Advances[start + length - 1] * FontSize;
            }

            Lines.Add(new TextLine(start, length, width));
            Width = MathF.Max(Width, width);
            start = next;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int EndOfLine(string text, int start, float maxWidth)
    {
        // A Japanese phrase too long for the line is better cut where its script changes, as between a word and its kana.
        // A Chinese line is better ended outside its common two-character words.
        // Failing a place between phrases, a long run of kana is better cut after one of its particles, and failing that where
        // its script changes, but not between a word and its endings.
        var (width, lastBreak, lastPhrase, lastParticle, lastScript, lastChange, lastWord, lastWhole) =
            (0f, start, start, start, start, start, start, start);
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                return i + 1;
            }

            if (i > start && LineBreaks.Allowed(text[i - 1], text[i]))
            {
                lastBreak = i;
                lastPhrase = !byPhrases || LineBreaks.BetweenPhrases(text, i) ? i : lastPhrase;
                lastParticle = byPhrases && LineBreaks.AfterParticle(text, i) ? i : lastParticle;
                lastChange = !byPhrases || LineBreaks.BetweenScripts(text[i - 1], text[i]) ? i : lastChange;
                lastScript = lastChange == i && !(byPhrases && LineBreaks.BeforeEnding(text, i)) ? i : lastScript;
                lastWord = byPhrases && LineBreaks.BeforeWord(text[i - 1], text[i]) ? i : lastWord;
                lastWhole = !byPhrases && !LineBreaks.InChineseWord(text, i) ? i : lastWhole;
            }

            width += Advances[i] * FontSize;
            if (width > maxWidth && text[i] != ' ' && i > start && !char.IsLowSurrogate(text[i]) && !Hangs(text[i], width - Advances[i] * FontSize, maxWidth))
            {
                // In Japanese a cut inside a run of one script cuts a word, as a missing blank does elsewhere.
                SplitsWord |= lastBreak == start || byPhrases && lastPhrase == start && lastParticle == start && lastScript == start;
                var end = lastPhrase > start ? lastPhrase : lastParticle > start ? lastParticle : lastScript > start ? lastScript : lastBreak;
                end = !byPhrases && lastWhole > start ? lastWhole : end;

                // A short phrase such as "HP is" alone on a line reads as a gap: the line goes on to where the next word starts,
                // or to the particle after it.
                var further = Math.Max(lastWord, lastParticle);
                end = end > start && further > end && WidthOf(start, end) < maxWidth * ShortestLine ? further : end;

                // Nor is "this" left alone: it takes along its word, or as much of it as runs in one script.
                end = byPhrases && LineBreaks.IsDeterminer(text, start, end) && Math.Max(lastChange, lastWord) is var along
                    && along > end ? along : end;
                return end > start ? AvoidOrphan(text, start, end, maxWidth) : i;
            }
        }

        return text.Length;
    }

    /// <summary>
    /// A Chinese or Japanese character, or a short number such as "+30%" after one, that would end a paragraph alone on its
    /// line takes its neighbour along; in Japanese, the whole phrase before it, if that fits. A common Chinese word that
    /// would end a paragraph alone goes down with the clause or the word before it. A lone Latin word takes the word before.
    /// </summary>
    private int AvoidOrphan(string text, int start, int lineEnd, float maxWidth)
    {
        const int ShortNumber = 5;
        var end = text.IndexOf('\n', lineEnd) is >= 0 and var newline ? newline : text.Length;
        if (!byPhrases && end - lineEnd == 2 && LineBreaks.InChineseWord(text, lineEnd + 1) && !LineBreaks.EndsClause(text[lineEnd - 1]))
        {
            return WithWordBefore(text, start, lineEnd, end, maxWidth);
        }

        var alone = LineBreaks.IsWide(text[lineEnd]) || LineBreaks.IsWide(text[lineEnd - 1]) && end - lineEnd <= ShortNumber;
        if (LineBreaks.LastBefore(text, end) != lineEnd)
        {
            return lineEnd;
        }

        if (!alone)
        {
            // One word alone on a paragraph's last line reads as a stray: the word before goes down with it, if that
            // leaves the line before long enough.
            var before = text[lineEnd - 1] == ' ' ? LineBreaks.LastBefore(text, lineEnd) : start;
            return before > start && WidthOf(start, before) >= maxWidth * ShortestLine && WidthOf(before, end) <= maxWidth
                ? before
                : lineEnd;
        }

        // Japanese keeps a phrase whole rather than send a neighbour along from the middle of a word, unless that would
        // leave the line before as short as the one it spares; then the neighbour goes from where a word starts.
        var earlier = byPhrases ? LineBreaks.LastBetweenPhrases(text, lineEnd) : LineBreaks.LastOutsideWords(text, lineEnd);
        earlier = byPhrases || earlier > start && WidthOf(earlier, end) <= maxWidth ? earlier : LineBreaks.LastBefore(text, lineEnd);
        if (byPhrases && earlier > start && WidthOf(start, earlier) < maxWidth * ShortestLine
            && LineBreaks.LastBeforeWord(text, lineEnd) is var word && word > earlier && WidthOf(word, end) <= maxWidth)
        {
            return word;
        }

        return earlier > start && WidthOf(earlier, end) <= maxWidth ? earlier : lineEnd;
    }

    /// <summary>
    /// Where a line that would leave a Chinese word alone after it ends instead: after the last comma or stop of the line,
    /// if the line keeps a fair length, or else where the word before that one starts.
    /// </summary>
    private int WithWordBefore(string text, int start, int lineEnd, int end, float maxWidth)
    {
        var clause = LineBreaks.LastAfterMark(text, lineEnd);
        if (clause > start && WidthOf(start, clause) >= maxWidth * ShortestLine && WidthOf(clause, end) <= maxWidth)
        {
            return clause;
        }

        var word = LineBreaks.LastOutsideWords(text, lineEnd);
        return word > start && WidthOf(word, end) <= maxWidth ? word : lineEnd;
    }

    /// <summary>
    /// In Japanese a comma or full stop that is the first thing past a full line hangs in the margin, rather than push a
    /// word apart or down.
    /// </summary>
    private bool Hangs(char character, float widthBefore, float maxWidth) =>
        byPhrases && LineBreaks.Hangs(character) && widthBefore <= maxWidth;

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += Advances[i] * FontSize;
        }

        return width;
    }

    public readonly record struct TextLine(int Start, int Length, float Width);
}
