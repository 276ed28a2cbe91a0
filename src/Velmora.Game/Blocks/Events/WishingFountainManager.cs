namespace Velmora.Game;

/// <summary>A wish that may raise the hero's hit points.</summary>
public sealed class WishingFountainManager : EventBaseBlock
{
    public WishingFountainManager()
        : base(EventText.R_WishingFountain, EventText.R_WishingFountainDesc, Drawings.WishFountain)
    {
        Eventtype = EventType.WishingFountain;
    }
}
