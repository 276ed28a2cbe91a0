namespace Velmora.Game;

/// <summary>What an event block opens.</summary>
public enum EventType
{
    None,
    BlockReward,
    Bonfire,
    Brick,
    Blacksmith,
    WishingFountain,
    TrainningDummy,
    ADPotion,
}
