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
            new CommonRandomAreaManager
            {
                Enemies = [Foe<FortressGuardManager>(65), Foe<HeavyGuardianManager>(100)],
                SingleEnemy = 70,
                EnemySametimeLimit = 1,
                EnemyLimit = 3,
                FinishNum = 3,
                RoundLimit = 10,
            },
            Visit<RewardChestManager>(),
            new CommonRandomAreaManager
            {
                Enemies = [Foe<FortressGuardManager>(30), Foe<HeavyGuardianManager>(60), Foe<FortressMageManager>(100)],
                SingleEnemy = 35,
                DoubleEnemy = 5,
                EnemySametimeLimit = 2,
                RandomEvents = [Event<WishingFountainManager>(), Event<TrainingDummyManager>()],
                TotalEventMax = 1,
                EnemyLimit = 4,
                FinishNum = 4,
                RoundLimit = 12,
            },
            Bonfire(),
            Elites(1, Template.Of<GuardianCaptainManager>(), Template.Of<ElecGuardianEliteManager>()),
            Bonfire(),
            new CommonRandomAreaManager
            {
                Enemies = [Foe<ElecGuardianManager>(60), Foe<HeavyGuardianManager>(80), Foe<FortressMageManager>(100)],
                SingleEnemy = 35,
                DoubleEnemy = 5,
                EnemySametimeLimit = 2,
                RandomEvents = [Event<RewardChestManager>(BlockQuality.Rare), Event<ADPotionManager>()],
                RandomEventRate = 3,
                EnemyLimit = 4,
                FinishNum = 4,
                RoundLimit = 14,
            },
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
