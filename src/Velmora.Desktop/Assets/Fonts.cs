using Buffer = HarfBuzzSharp.Buffer;

namespace Velmora.Desktop;

/// <summary>
/// The game's fonts. A character comes from the first font of its typeface that has it, and each run of characters from one
/// font is shaped once: its advances and kerning are kept for the next label that shows the same text. Safe on any thread.
/// </summary>
public sealed class Fonts : IFonts
{
    public static readonly Fonts Shared = new();

    /// <summary>Texts whose advances are kept; past this, such as after a long count of changing figures, they start afresh.</summary>
    private const int MostTexts = 4096;

    private readonly FontFile[] body;
    private readonly FontFile[] japaneseBody;
    private readonly FontFile[] title;
    private readonly FontFile[] japaneseTitle;
    private readonly Dictionary<(string Text, Typeface Face, bool Japanese), float[]> shaped = [];
    private readonly Buffer buffer = new();
    private readonly Lock gate = new();

    private Fonts()
    {
        FontFile latinTitle = new("LilitaOne_400Regular");
        body = [new("NotoSansSC_500Medium"), new("NotoSansJP_500Medium")];
        title = [latinTitle, new("NotoSansSC_800ExtraBold"), new("NotoSansJP_800ExtraBold")];
        japaneseBody = [body[1], body[0]];
        japaneseTitle = [latinTitle, title[2], title[1]];
    }

    public void Measure(string text, Typeface face, bool japanese, Span<float> advances)
    {
        lock (gate)
        {
            if (!shaped.TryGetValue((text, face, japanese), out var known))
            {
                if (shaped.Count >= MostTexts)
                {
                    shaped.Clear();
                }

                known = shaped[(text, face, japanese)] = Shape(text, face, japanese);
            }

            known.CopyTo(advances);
        }
    }

    /// <summary>Whether the character can be shown, rather than an empty box in its place.</summary>
    public bool Has(int character, Typeface face = Typeface.Body) => Choose(character, face, japanese: false).Has(character);

    internal FontFile Choose(int character, Typeface face, bool japanese)
    {
        // The Chinese font's apostrophe is a full square wide, which would tear English words apart.
        japanese |= character == '’';
        var fonts = face == Typeface.Title ? japanese ? japaneseTitle : title : japanese ? japaneseBody : body;
        foreach (var font in fonts)
        {
            if (font.Has(character))
            {
                return font;
            }
        }

        // Its missing-glyph box.
        return fonts[^1];
    }

    /// <summary>Cuts the text into runs of one font each and shapes them, each with the text around it as its context.</summary>
    private float[] Shape(string text, Typeface face, bool japanese)
    {
        var advances = new float[text.Length];
        for (var start = 0; start < text.Length;)
        {
            var font = Choose(CharacterAt(text, start), face, japanese);
            var end = start + Length(text, start);
            while (end < text.Length && Choose(CharacterAt(text, end), face, japanese) == font)
            {
                end += Length(text, end);
            }

            font.Shape(buffer, text, start, end - start, advances);
            start = end;
        }

        return advances;
    }

    /// <summary>The character that starts there; half of one outside the 16-bit range on its own stands for itself.</summary>
    private static int CharacterAt(string text, int place) =>
        char.IsSurrogatePair(text, place) ? char.ConvertToUtf32(text[place], text[place + 1]) : text[place];

    private static int Length(string text, int place) => char.IsSurrogatePair(text, place) ? 2 : 1;
}
