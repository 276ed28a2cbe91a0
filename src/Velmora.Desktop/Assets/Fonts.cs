namespace Velmora.Desktop;

/// <summary>The game's fonts. A character comes from the first font of its typeface that has it. Safe on any thread.</summary>
public sealed class Fonts : IFonts
{
    public static readonly Fonts Shared = new();

    private readonly FontFile[] body;
    private readonly FontFile[] japaneseBody;
    private readonly FontFile[] title;
    private readonly FontFile[] japaneseTitle;

    private Fonts()
    {
        FontFile latinTitle = new("LilitaOne_400Regular");
        body = [new("NotoSansSC_500Medium"), new("NotoSansJP_500Medium")];
        title = [latinTitle, new("NotoSansSC_800ExtraBold"), new("NotoSansJP_800ExtraBold")];
        japaneseBody = [body[1], body[0]];
        japaneseTitle = [latinTitle, title[2], title[1]];
    }

    public float Advance(char character, Typeface face, bool japanese) => Choose(character, face, japanese).Advance(character);

    /// <summary>Whether the character can be shown, rather than an empty box in its place.</summary>
    public bool Has(char character, Typeface face = Typeface.Body) => Choose(character, face, japanese: false).Has(character);

    internal FontFile Choose(char character, Typeface face, bool japanese)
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

        return fonts[^1];
    }
}
