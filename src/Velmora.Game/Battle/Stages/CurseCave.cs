using static Velmora.Game.StageParts;

namespace Velmora.Game;

/// <summary>The first stage: a tomb full of skulls.</summary>
public static class CurseCave
{
    public static StageStorage Create() => new()
    {
        StageName = StageText.CurseCave,
        Level = 1,
        Areas =
        [
            new CommonRandomAreaManager
            {
                Enemies = [Foe<SkullManager>(100)],
                SingleEnemy = 80,
                DoubleEnemy = 0,
                EnemySametimeLimit = 2,
                EnemyLimit = 3,
                FinishNum = 3,
                RoundLimit = 10,
            },
            Visit<RewardChestManager>(),
            new CommonRandomAreaManager
            {
                Enemies = [Foe<SkullManager>(65), Foe<FireSkullManager>(100)],
                SingleEnemy = 70,
                EnemySametimeLimit = 2,
                RandomEvents = [Event<WishingFountainManager>()],
                TotalEventMax = 1,
                EnemyLimit = 4,
                FinishNum = 4,
                RoundLimit = 12,
            },
            Visit<RewardChestManager>(),
            Visit<TrainingDummyManager>(),
            Bonfire(),
            new CommonRandomAreaManager
            {
                Enemies = [Foe<SkullManager>(30), Foe<FireSkullManager>(55), Foe<PirateSkullManager>(80), Foe<DreadSkullManager>(100)],
                SingleEnemy = 70,
                EnemySametimeLimit = 2,
                RandomEvents = [Event<RewardChestManager>(), Event<ADPotionManager>()],
                RandomEventRate = 3,
                EnemyLimit = 4,
                FinishNum = 4,
                RoundLimit = 12,
            },
            Visit<BlacksmithManager>(),
            Bonfire(),
            new CommonBossAreaManager { Boss = [Template.Of<TestBossManager>()] },
        ],
    };
}
