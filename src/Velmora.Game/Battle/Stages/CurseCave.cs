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
                EnemySametimeLimit = 2,
                FinishNum = 3,
                RoundLimit = 10,
            },
            Visit<RewardChestManager>(),
            new CommonRandomAreaManager
            {
                Enemies = [Foe<SkullManager>(65), Foe<FireSkullManager>(100)],
                SingleEnemy = 70,
                DoubleEnemy = 20,
                EnemySametimeLimit = 3,
                RandomEvents = [Event<WishingFountainManager>(), Event<TrainingDummyManager>()],
                TotalEventMax = 1,
                FinishNum = 5,
                RoundLimit = 12,
            },
            Elites(1, Template.Of<BowSkullManager>(), Template.Of<SkullGuardianManager>()),
            Bonfire(),
            new CommonRandomAreaManager
            {
                Enemies = [Foe<SkullManager>(30), Foe<FireSkullManager>(55), Foe<PirateSkullManager>(80), Foe<DreadSkullManager>(100)],
                SingleEnemy = 70,
                DoubleEnemy = 25,
                EnemySametimeLimit = 3,
                RandomEvents = [Event<RewardChestManager>(), Event<ADPotionManager>()],
                RandomEventRate = 3,
                FinishNum = 7,
                RoundLimit = 15,
            },
            Visit<BlacksmithManager>(),
            Bonfire(),
            new CommonBossAreaManager
            {
                Boss = [Template.Of<TestBossManager>()],
                GameEndOnLevel = (0, GameManager.GameLvMax),
            },
        ],
    };
}
