using System.Text;

namespace Velmora.Desktop;

/// <summary>A character as it is painted. Its size, outline and shift to the right of the pen are in pixels.</summary>
internal readonly record struct CharacterKey(Rune Character, Typeface Face, bool Japanese, float Size, float Outline, float Shift);
