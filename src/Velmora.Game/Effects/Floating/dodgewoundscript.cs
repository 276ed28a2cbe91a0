namespace Velmora.Game;

#pragma warning disable CS8981 // The name is all lower case, but will never be a keyword.

/// <summary>Tells that a hit was dodged.</summary>
public sealed class dodgewoundscript() : FloatingWord(CommonText.Dodge, Palette.Wind.Mid);
