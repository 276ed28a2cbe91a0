using static Velmora.Game.StageParts;

namespace Velmora.Game;

/// <summary>The fourth stage: first the spears, then the electrodes, which teach the poles that the colossus tests.</summary>
public static class AbyssFortress
{
    public static StageStorage Create() => new()
    {
        StageName = StageText.AbyssFortress,
        Level = 4,
        GameLevelMin = 3,
        Areas =
        [
            Wave(3, atOnce: 1, [Foe<FortressGuardManager>(65), Foe<HeavyGuardianManager>(100)], [Chest(BlockQuality.Rare)]),
            Visit<TrainingDummyManager>(),
            Wave(
                3, atOnce: 2, [Foe<FortressGuardManager>(30), Foe<HeavyGuardianManager>(60), Foe<FortressMageManager>(100)],
                [Event<WishingFountainManager>()]),
            Bonfire(),
            Elites(
                1, Template.Of<GuardianCaptainManager>(), Template.Of<ElecGuardianEliteManager>(),
                Template.Of<ExecutionerManager>()),
            Bonfire(),
            Wave(
                3, atOnce: 1, [Foe<ElecGuardianManager>(60), Foe<HeavyGuardianManager>(80), Foe<FortressMageManager>(100)],
                [Chest(BlockQuality.Rare)]),
            Visit<ADPotionManager>(),
            Visit<BlacksmithManager>(),
            Bonfire(),
            new CommonBossAreaManager
            {
                Boss = [Template.Of<FortressGloemManager>()],
                GameEndOnLevel = (3, GameManager.LvHighRange.Last),
            },
        ],
    };
}
