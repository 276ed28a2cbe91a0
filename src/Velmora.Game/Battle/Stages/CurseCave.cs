/*
 * Builds the stage as a list of areas that BattleRoundManager plays from top to bottom. A saved
 * battle keeps its place as an index into this list, so adding, removing or moving an area changes
 * where older saves resume.
 */
using static Velmora.Game.StageParts;

namespace Velmora.Game;

/// <summary>The first stage: a tomb full of skulls. A new hero is no match for an elite, so the gifts come before it.</summary>
public static class CurseCave
{
    /// <summary>
    /// The numbers given to Foe are running totals, not separate chances: 45, 75 and 100 mean 45,
    /// 30 and 25 percent. They must rise within a wave, or a later foe is never picked. Wave
    /// derives its round limit from the count, so 3 enemies get 12 rounds.
    /// </summary>
    public static StageStorage Create() => new()
    {
        StageName = StageText.CurseCave,
        Level = 1,
        Areas =
        [
            Wave(3, atOnce: 2, [Foe<SkullManager>(100)], [Chest()]),
            Visit<RewardChestManager>(),
            Wave(4, atOnce: 2, [Foe<SkullManager>(60), Foe<FireSkullManager>(100)], [Chest()]),
            Visit<TrainingDummyManager>(),
            Wave(4, atOnce: 2, [Foe<SkullManager>(45), Foe<FireSkullManager>(75), Foe<PirateSkullManager>(100)], [Chest()]),
            Visit<RewardChestManager>(BlockQuality.Rare),
            Wave(3, atOnce: 2, [Foe<SkullManager>(60), Foe<FireSkullManager>(100)], [Chest(BlockQuality.Epic)]),
            Elites(1, Template.Of<BowSkullManager>(), Template.Of<SkullGuardianManager>(), Template.Of<DaemonSkull>()),
            Bonfire(),
            Wave(4, atOnce: 2, [Foe<SkullManager>(30), Foe<FireSkullManager>(60), Foe<DreadSkullManager>(100)], [Chest()]),
            Visit<RewardChestManager>(BlockQuality.Rare),
            Wave(
                5, atOnce: 3,
                [Foe<SkullManager>(20), Foe<FireSkullManager>(40), Foe<PirateSkullManager>(70), Foe<DreadSkullManager>(100)],
                [Chest(BlockQuality.Rare)]),
            Visit<ADPotionManager>(),
            Visit<BlacksmithManager>(),
            Bonfire(),
            new CommonBossAreaManager { Boss = [Template.Of<MageSkullManager>(), Template.Of<SkullPrinceManager>()] },
        ],
    };
}
