/*
 * Builds a stage that mixes waves of skulls with fortress guards and ends with a single possible
 * boss. The advance flag is set one area at a time, here on the two skull waves and the boss, so a
 * new area does not get it by itself.
 */
using static Velmora.Game.StageParts;

namespace Velmora.Game;

/// <summary>The last stage of the highest game levels: the tomb's dead, twice as strong, and the last guards.</summary>
public static class CurseCaveAdvance
{
    /// <summary>
    /// The same level range opens the stage through GameLevelMin and is given to the boss area as
    /// GameEndOnLevel. The first wave's totals of 35, 65, 85 and 100 give its foes 35, 30, 20 and
    /// 15 percent.
    /// </summary>
    public static StageStorage Create() => new()
    {
        StageName = StageText.CurseCaveAdvance,
        Level = 5,
        GameLevelMin = GameManager.LvProRange.First,
        Areas =
        [
            Wave(
                5, atOnce: 2,
                [Foe<SkullManager>(35), Foe<FireSkullManager>(65), Foe<PirateSkullManager>(85), Foe<DreadSkullManager>(100)],
                isAdvance: true),
            Visit<RewardChestManager>(BlockQuality.Rare),
            Wave(
                3, atOnce: 2, [Foe<FortressGuardManager>(40), Foe<HeavyGuardianManager>(70), Foe<FortressMageManager>(100)],
                [Event<WishingFountainManager>(), Event<TrainingDummyManager>()]),
            Bonfire(),
            Visit<ADPotionManager>(),
            Elites(1, Template.Of<ExecutionerManager>()),
            Bonfire(),
            Wave(
                5, atOnce: 3, [Foe<FireSkullManager>(30), Foe<PirateSkullManager>(60), Foe<DreadSkullManager>(100)],
                isAdvance: true),
            Visit<ADPotionManager>(),
            Visit<BlacksmithManager>(),
            Bonfire(),
            new CommonBossAreaManager
            {
                Boss = [Template.Of<SkullPrinceManager>()],
                IsAdvance = true,
                GameEndOnLevel = GameManager.LvProRange,
            },
        ],
    };
}
