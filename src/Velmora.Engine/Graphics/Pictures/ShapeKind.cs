namespace Velmora.Engine;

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
