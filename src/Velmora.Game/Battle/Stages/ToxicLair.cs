using static Velmora.Game.StageParts;

namespace Velmora.Game;

/// <summary>The second stage: a cave of wasps and hungry plants, with a rafflesia bud at its heart.</summary>
public static class ToxicLair
{
    public static StageStorage Create() => new()
    {
        StageName = StageText.ToxicLair,
        Level = 2,
        Areas =
        [
            new CommonRandomAreaManager
            {
                Enemies = [Foe<GiantBeeManager>(60), Foe<ChompersManager>(100)],
                SingleEnemy = 75,
                EnemySametimeLimit = 2,
                EnemyLimit = 3,
                FinishNum = 3,
                RoundLimit = 10,
            },
            Visit<RewardChestManager>(BlockQuality.Rare),
            new CommonRandomAreaManager
            {
                Enemies = [Foe<GiantBeeManager>(35), Foe<WaspChargerManager>(75), Foe<ChompersManager>(100)],
                SingleEnemy = 75,
                DoubleEnemy = 15,
                EnemySametimeLimit = 2,
                RandomEvents = [Event<WishingFountainManager>(), Event<RewardChestManager>()],
                EnemyLimit = 4,
                FinishNum = 4,
                RoundLimit = 12,
            },
            Visit<TrainingDummyManager>(),
            Bonfire(),
            Elites(1, Template.Of<BumbleBeeManager>(), Template.Of<BigChomperManager>()),
            Bonfire(),
            new ToxicLairMushroomAreaManager { enemyPrefab = Template.Of<PoisonMushroomManager>(), enemyCount = 1 },
            new CommonRandomAreaManager
            {
                Enemies = [Foe<GiantBeeManager>(30), Foe<WaspChargerManager>(65), Foe<ChompersManager>(100)],
                SingleEnemy = 65,
                DoubleEnemy = 20,
                EnemySametimeLimit = 3,
                RandomEvents = [Event<RewardChestManager>(BlockQuality.Rare), Event<ADPotionManager>()],
                EnemyLimit = 4,

                // The mushroom is the fifth.
                FinishNum = 5,
                RoundLimit = 14,
            },
            Visit<BlacksmithManager>(),
            Bonfire(),
            new ToxicLairRafflesiaAreaManager { rafflesiaSeedPrefab = Template.Of<RafflesiaSeedManager>() },
        ],
    };
}
