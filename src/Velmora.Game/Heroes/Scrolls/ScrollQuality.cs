namespace Velmora.Game;

/// <summary>A scroll's rank, in the order of the first keys of <see cref="ScrollText"/>.</summary>
public enum ScrollQuality
{
    Normal,
    Rare,
    Epic,
}
