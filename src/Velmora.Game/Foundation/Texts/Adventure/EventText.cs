namespace Velmora.Game;

/// <summary>Names and descriptions of event blocks and of the objects that runes place on the board.</summary>
public enum EventText
{
    R_RewardChest,
    R_RewardChestDesc,
    R_Bonfire,
    R_BonfireDesc,
    R_Brick,
    R_BrickDesc,
    R_Blacksmith,
    R_BlacksmithDesc,
    R_WishingFountain,
    R_WishingFountainDesc,
    R_TrainingDummy,
    R_TrainingDummyDesc,
    R_Standin,
    R_StandinDesc,
    R_SteamSupplier,
    R_SteamSupplierDesc,
    R_SteamTrap,
    R_SteamTrapDesc,
    R_IceSpring,
    R_IceSpringDesc,
    R_ADPotion,
    R_ADPotionDesc,
}
