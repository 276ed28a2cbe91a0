namespace Velmora.Engine;

/// <summary>Measures characters. Each is taken from the first font that has it.</summary>
public interface IFonts
{
    /// <summary>How far the pen moves on, for a font size of 1.</summary>
    float Advance(char character, Typeface face, bool japanese);
}
