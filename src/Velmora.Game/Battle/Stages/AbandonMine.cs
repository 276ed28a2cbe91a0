using static Velmora.Game.StageParts;

namespace Velmora.Game;

/// <summary>The third stage: vermin and ghosts in the galleries, golems below them, and a beast at the bottom.</summary>
public static class AbandonMine
{
    /// <summary>Above this game level the run goes on into the fortress.</summary>
    private const int LastLevelEndingHere = 2;

    // Each wave brings only as many enemies as end it, so that the elite and the boss are mostly met alone.
    public static StageStorage Create() => new()
    {
        StageName = StageText.AbandonMine,
        Level = 3,
        Areas =
        [
            new CommonRandomAreaManager
            {
                Enemies = [Foe<RatManager>(55), Foe<BatManager>(100)],
                SingleEnemy = 75,
                EnemySametimeLimit = 2,
                EnemyLimit = 4,
                FinishNum = 4,
                RoundLimit = 10,
            },
            Visit<WishingFountainManager>(),
            new CommonRandomAreaManager
            {
                Enemies = [Foe<RatManager>(30), Foe<BatManager>(60), Foe<GhostManager>(100)],
                SingleEnemy = 70,
                DoubleEnemy = 20,
                EnemySametimeLimit = 3,
                RandomEvents = [Event<RewardChestManager>(), Event<TrainingDummyManager>()],
                TotalEventMax = 1,
                EnemyLimit = 5,
                FinishNum = 5,
                RoundLimit = 12,
            },

            // The cat is as dangerous as a boss, so it is a rare meeting.
            Elites(1, [.. Copies<IceGolemManager>(4), .. Copies<FireGolemManager>(3), Template.Of<CatManager>()]),
            Bonfire(),
            new CommonRandomAreaManager
            {
                Enemies = [Foe<RatManager>(35), Foe<BatManager>(65), Foe<GhostManager>(88), Foe<RockGolemManager>(100)],
                SingleEnemy = 65,
                DoubleEnemy = 15,
                EnemySametimeLimit = 3,
                RandomEvents = [Event<RewardChestManager>(BlockQuality.Rare), Event<ADPotionManager>()],
                RandomEventRate = 3,
                EnemyLimit = 5,
                FinishNum = 5,
                RoundLimit = 12,
            },
            Visit<BlacksmithManager>(),
            Bonfire(),
            new CommonBossAreaManager
            {
                Boss = [Template.Of<WolfManager>(), Template.Of<FrostDragonManager>(), Template.Of<FireDragonManager>()],
                GameEndOnLevel = (0, LastLevelEndingHere),
            },
        ],
    };

    private static IEnumerable<EnemyBaseBlock> Copies<T>(int count) where T : EnemyBaseBlock, new() =>
        Enumerable.Repeat(Template.Of<T>(), count);
}
