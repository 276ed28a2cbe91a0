namespace Velmora.Engine;

/// <summary>The way a partly filled image grows.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,
}
