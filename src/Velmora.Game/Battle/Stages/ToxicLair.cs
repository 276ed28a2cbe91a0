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
                Enemies = [Foe<GiantBeeManager>(45), Foe<ChompersManager>(100)],
                SingleEnemy = 75,
                EnemySametimeLimit = 2,
                FinishNum = 3,
                RoundLimit = 8,
            },
            Visit<RewardChestManager>(),
            new CommonRandomAreaManager
            {
                Enemies = [Foe<GiantBeeManager>(30), Foe<WaspChargerManager>(65), Foe<ChompersManager>(100)],
                SingleEnemy = 65,
                DoubleEnemy = 15,
                EnemySametimeLimit = 3,
                RandomEvents = [Event<WishingFountainManager>(), Event<TrainingDummyManager>()],
                TotalEventMax = 1,
                FinishNum = 4,
                RoundLimit = 9,
            },
            Elites(1, Template.Of<BumbleBeeManager>(), Template.Of<BigChomperManager>()),
            Bonfire(),
            new ToxicLairMushroomAreaManager { enemyPrefab = Template.Of<PoisonMushroomManager>(), enemyCount = 1 },
            new CommonRandomAreaManager
            {
                Enemies = [Foe<GiantBeeManager>(25), Foe<WaspChargerManager>(60), Foe<ChompersManager>(100)],
                SingleEnemy = 70,
                DoubleEnemy = 25,
                EnemySametimeLimit = 4,
                RandomEvents = [Event<RewardChestManager>(), Event<ADPotionManager>()],
                RandomEventRate = 3,
                FinishNum = 5,
                RoundLimit = 11,
            },
            Visit<BlacksmithManager>(),
            Bonfire(),
            new ToxicLairRafflesiaAreaManager { rafflesiaSeedPrefab = Template.Of<RafflesiaSeedManager>() },
        ],
    };
}
