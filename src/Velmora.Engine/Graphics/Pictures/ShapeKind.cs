namespace Velmora.Engine;

/// <summary>What a <see cref="Shape"/> is drawn from.</summary>
public enum ShapeKind
{
    Box,
    Oval,
    Path,
    Glyph,
    Lettering,
    Svg,
    Picture,
}
