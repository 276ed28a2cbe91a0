/*
 * Names the deeds in three blocks with room between them: scrolls from 1, kills from 101 and the
 * rest from 501. Members without a number count on from the one above.
 */
namespace Velmora.Game;

/// <summary>The deeds that discover scrolls and earn achievements. The numbers are saved.</summary>
public enum ExplorationType
{
    Scroll_HealScrollMakeTimes = 1,
    Scroll_BigHealScrollMakeTimes,
    Scroll_TeleportScrollMakeTimes,

    /// <summary>
    /// Insert nothing mid-block, as later saved numbers would shift: Kill_KillWolf is 105 only by
    /// its place.
    /// </summary>
    Kill_KillDemonSkull = 101,
    Kill_KillPrinceSkull,
    Kill_KillMageSkull,
    Kill_KillFireDragon,
    Kill_KillWolf,
    Kill_KillSmellyRafflesia,
    Kill_KillFrostDragon,
    Kill_KillFortressGolem,

    Earn_GetGold = 501,
    Earn_UseBlacksmiith,
    Earn_Over100Dmg,
    Earn_CompleteLevel4,
    Earn_Revive,
    Earn_WoodHouseUpgrade,
    Earn_MakeScroll,
    Earn_PlayHunter,
    Earn_BrakkComplete,
    Earn_Over200Dmg,
    Earn_FullClassLevel,
    Earn_TakeScroll,
    Earn_HunterComplete,
    Earn_UpgradeAllBlock,
    Earn_Link25Block,
    Earn_BlacksmithUpgrade,
    Earn_RandomBlock,
}
