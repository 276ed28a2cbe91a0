namespace Velmora.Engine;

/// <summary>Average widths, for a runtime that has no fonts because nobody looks at it.</summary>
public sealed class EstimatedFonts : IFonts
{
    public float Advance(char character, Typeface face, bool japanese) =>
        LineBreaks.IsWide(character) ? 1 : character == ' ' ? 0.25f : 0.55f;
}
