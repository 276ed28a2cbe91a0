namespace Velmora.Engine;

public enum FillMode
{
    FromLeft,
    FromBottom,
}
