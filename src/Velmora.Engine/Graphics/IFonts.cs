namespace Velmora.Engine;

/// <summary>Measures text. Each character is taken from the first font that has it.</summary>
public interface IFonts
{
    /// <summary>
    /// How far the pen moves on after each unit of the text, for a font size of 1, kerning included. A character outside the
    /// 16-bit range is one character: its first half takes the whole advance and its second half 0.
    /// </summary>
    /// <param name="advances">As long as the text.</param>
    void Measure(string text, Typeface face, bool japanese, Span<float> advances);
}
