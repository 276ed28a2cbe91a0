namespace Velmora.Game;

/// <summary>How rare a block is, commonest first.</summary>
public enum BlockQuality
{
    Normal,
    Rare,
    Epic,
    Legendary,
}
