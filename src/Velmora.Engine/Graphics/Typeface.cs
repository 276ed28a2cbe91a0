namespace Velmora.Engine;

/// <summary>The styles of lettering.</summary>
public enum Typeface
{
    /// <summary>Sentences.</summary>
    Body,

    /// <summary>Titles, buttons and numbers.</summary>
    Title,
}
