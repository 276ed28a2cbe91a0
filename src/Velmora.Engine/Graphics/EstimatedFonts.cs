namespace Velmora.Engine;

/// <summary>Average widths, for a runtime that has no fonts because nobody looks at it.</summary>
public sealed class EstimatedFonts : IFonts
{
    public void Measure(string text, Typeface face, bool japanese, Span<float> advances)
    {
        for (var i = 0; i < text.Length; i++)
        {
            // Whatever lies outside the 16-bit range, an emoji or a rare Chinese character, is as wide as the font is large.
            var character = text[i];
            advances[i] = char.IsLowSurrogate(character) && i > 0 && char.IsHighSurrogate(text[i - 1]) ? 0
                : LineBreaks.IsWide(character) ? 1
                : character == ' ' ? 0.25f
                : 0.55f;
        }
    }
}
