namespace Velmora.Engine;

public enum Typeface
{
    /// <summary>Sentences.</summary>
    Body,

    /// <summary>Titles, buttons and numbers.</summary>
    Title,
}
