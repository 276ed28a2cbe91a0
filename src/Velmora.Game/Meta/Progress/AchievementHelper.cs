/*
 * Holds the fixed table of achievements that the rest of the progress code reads.
 * AchievementManager shows the entries in this order, and ExplorationManager tests each reported
 * deed against them. The order also matters for granting, because of the deeds that several
 * entries share.
 */
using static Velmora.Game.ExplorationType;

namespace Velmora.Game;

/// <summary>Every achievement, in the order they are listed.</summary>
public static class AchievementHelper
{
    /// <summary>
    /// IDs are what the save holds, so they must stay unique, free of commas and unchanged, and
    /// begin with the level's digit. Entries for gold must run from small to large, as only the
    /// last match is granted: 1600 gold fits both 500 and 1500, and the later entry wins. Where
    /// Least equals Most, only that exact number counts, so a report of 11 does not earn the entry
    /// for 10.
    /// </summary>
    private static readonly AchievementModel[] All =
    [
        new("1-1", AchievementText.SkullPriceKill, Kill_KillPrinceSkull),
        new("1-2", AchievementText.FireDragonKill, Kill_KillFireDragon),
        new("1-3", AchievementText.FrostDragonKill, Kill_KillFrostDragon),
        new("1-4", AchievementText.Over100Dmg, Earn_Over100Dmg),
        new("1-5", AchievementText.CompleteLv4, Earn_CompleteLevel4),
        new("1-6", AchievementText.Earn500Gold, Earn_GetGold, Least: 500),
        new("1-8", AchievementText.Revive, Earn_Revive),
        new("1-9", AchievementText.WoodHouseLv2, Earn_WoodHouseUpgrade, Least: 2),
        new("1-10", AchievementText.ScrollMake, Earn_MakeScroll),
        new("1-11", AchievementText.PlayHunter, Earn_PlayHunter),
        new("1-12", AchievementText.FortressGloemKill, Kill_KillFortressGolem),
        new("2-1", AchievementText.BrakkComplete10, Earn_BrakkComplete, Least: 10, Most: 10),
        new("2-2", AchievementText.Over200Dmg, Earn_Over200Dmg),
        new("2-3", AchievementText.Earn1500Gold, Earn_GetGold, Least: 1500),
        new("2-4", AchievementText.BlacksmithLv3, Earn_BlacksmithUpgrade, Least: 3),
        new("2-5", AchievementText.FullClassLevel, Earn_FullClassLevel),
        new("2-6", AchievementText.TakeScroll3, Earn_TakeScroll, Least: 3),
        new("2-7", AchievementText.HunterComplete10, Earn_HunterComplete, Least: 10, Most: 10),
        new("3-1", AchievementText.UpgradeAllBlock, Earn_UpgradeAllBlock),
        new("3-2", AchievementText.Link25Block, Earn_Link25Block),
        new("3-3", AchievementText.WoodHouseLv9, Earn_WoodHouseUpgrade, Least: 9),
        new("3-6", AchievementText.BrakkComplete20, Earn_BrakkComplete, Least: 20, Most: 20),
        new("3-7", AchievementText.HunterComplete20, Earn_HunterComplete, Least: 20, Most: 20),
        new("3-8", AchievementText.RandomBlock100, Earn_RandomBlock, Least: 100),
    ];

    public static IReadOnlyList<AchievementModel> GetList() => All;
}
