namespace Velmora.Engine;

public enum PaintKind
{
    None,
    Solid,
    Linear,
    Radial,
}
