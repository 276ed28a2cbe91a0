namespace Velmora.Engine;

/// <summary>How a <see cref="Paint"/> spreads its colours.</summary>
public enum PaintKind
{
    None,
    Solid,
    Linear,
    Radial,
}
