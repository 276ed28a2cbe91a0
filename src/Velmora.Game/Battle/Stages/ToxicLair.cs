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
            Wave(3, atOnce: 2, [Foe<GiantBeeManager>(60), Foe<ChompersManager>(100)], [Chest()]),
            Visit<WishingFountainManager>(),
            Wave(4, atOnce: 2, [Foe<GiantBeeManager>(35), Foe<WaspChargerManager>(75), Foe<ChompersManager>(100)], [Chest()]),
            Visit<RewardChestManager>(BlockQuality.Rare),
            Elites(1, Template.Of<BumbleBeeManager>(), Template.Of<BigChomperManager>()),
            Bonfire(),
            Wave(3, atOnce: 1, [Foe<GiantBeeManager>(100)], [Chest(BlockQuality.Rare)]),
            Visit<RewardChestManager>(),
            new ToxicLairMushroomAreaManager { enemyPrefab = Template.Of<PoisonMushroomManager>(), enemyCount = 1 },
            Wave(3, atOnce: 2, [Foe<GiantBeeManager>(50), Foe<WaspChargerManager>(100)], [Chest(BlockQuality.Rare)]),
            Visit<RewardChestManager>(BlockQuality.Rare),
            Wave(
                4, atOnce: 2, [Foe<GiantBeeManager>(35), Foe<WaspChargerManager>(70), Foe<ChompersManager>(100)],
                [Chest(BlockQuality.Rare)]),

            // The rafflesia is the hardest fight of a first run, so the way to it is a long rest.
            Visit<RewardChestManager>(BlockQuality.Rare),
            Visit<ADPotionManager>(),
            Visit<BlacksmithManager>(),
            Bonfire(),
            new ToxicLairRafflesiaAreaManager { rafflesiaSeedPrefab = Template.Of<RafflesiaSeedManager>() },
        ],
    };
}
