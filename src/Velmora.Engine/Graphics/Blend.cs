namespace Velmora.Engine;

/// <summary>How a drawn thing's colour meets what lies under it.</summary>
public enum Blend
{
    Normal,

    /// <summary>Adds light: fire, sparks, glows.</summary>
    Additive,
}
