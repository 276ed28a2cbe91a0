namespace Velmora.Game;

/// <summary>How a blow was met.</summary>
public enum WoundResultType
{
    Normal,
    Block,
    Obstruct,
    Absorb,
    Dodge,
}
