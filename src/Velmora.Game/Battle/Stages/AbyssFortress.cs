using static Velmora.Game.StageParts;

namespace Velmora.Game;

/// <summary>The fourth stage: first the spears, then an electrode, which teaches the poles that the colossus tests.</summary>
public static class AbyssFortress
{
    public static StageStorage Create() => new()
    {
        StageName = StageText.AbyssFortress,
        Level = 4,
        GameLevelMin = 3,
        Areas =
        [
            Wave(2, atOnce: 1, [Foe<FortressGuardManager>(65), Foe<HeavyGuardianManager>(100)], [Event<TrainingDummyManager>()]),
            Visit<TrainingDummyManager>(),
            Visit<WishingFountainManager>(),
            Wave(
                2, atOnce: 1, [Foe<FortressGuardManager>(35), Foe<HeavyGuardianManager>(65), Foe<FortressMageManager>(100)],
                [Event<TrainingDummyManager>()]),
            Visit<RewardChestManager>(BlockQuality.Epic),
            Visit<TrainingDummyManager>(),
            Visit<ADPotionManager>(),

            // The captain and the grenadier are as dangerous as bosses, so they are rare meetings.
            Elites(
                1,
                [
                    .. Enumerable.Repeat(Template.Of<ExecutionerManager>(), 6),
                    Template.Of<GuardianCaptainManager>(),
                    Template.Of<ElecGuardianEliteManager>(),
                ]),
            Bonfire(),
            Visit<WishingFountainManager>(),
            Wave(3, atOnce: 2, [Foe<FortressGuardManager>(50), Foe<FortressMageManager>(100)], [Event<TrainingDummyManager>()]),
            Visit<RewardChestManager>(BlockQuality.Rare),
            Visit<TrainingDummyManager>(),
            Visit<BlacksmithManager>(),
            Visit<ADPotionManager>(),

            // A lone electrode at the gate shows the poles just before they are needed.
            Wave(1, atOnce: 1, [Foe<ElecGuardianManager>(100)]),
            Bonfire(),
            new CommonBossAreaManager
            {
                Boss = [Template.Of<FortressGloemManager>()],
                GameEndOnLevel = (3, GameManager.LvHighRange.Last),
            },
        ],
    };
}
