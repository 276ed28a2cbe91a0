namespace Velmora.Engine;

public enum Blend
{
    Normal,

    /// <summary>Adds light: fire, sparks, glows.</summary>
    Additive,
}
