namespace Velmora.Engine;

/// <summary>Left or top, centre, right or bottom.</summary>
public enum Align
{
    Start,
    Center,
    End,
}
