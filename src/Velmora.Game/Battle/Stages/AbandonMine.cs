using static Velmora.Game.StageParts;

namespace Velmora.Game;

/// <summary>The third stage: vermin and ghosts in the galleries, golems below them, and a beast at the bottom.</summary>
public static class AbandonMine
{
    /// <summary>Above this game level the run goes on into the fortress.</summary>
    private const int LastLevelEndingHere = 2;

    public static StageStorage Create() => new()
    {
        StageName = StageText.AbandonMine,
        Level = 3,
        Areas =
        [
            Wave(4, atOnce: 2, [Foe<RatManager>(55), Foe<BatManager>(100)], [Chest()]),
            Visit<TrainingDummyManager>(),
            Wave(5, atOnce: 3, [Foe<RatManager>(30), Foe<BatManager>(60), Foe<GhostManager>(100)], [Chest(BlockQuality.Rare)]),
            Bonfire(),
            Wave(4, atOnce: 2, [Foe<RatManager>(40), Foe<GhostManager>(100)], [Chest(BlockQuality.Epic)]),
            Visit<ADPotionManager>(),

            // The cat is as dangerous as a boss, so it is a rare meeting.
            Elites(1, [.. Copies<IceGolemManager>(3), .. Copies<FireGolemManager>(8), Template.Of<CatManager>()]),
            Bonfire(),
            Wave(
                5, atOnce: 3, [Foe<RatManager>(35), Foe<BatManager>(65), Foe<GhostManager>(92), Foe<RockGolemManager>(100)],
                [Chest(BlockQuality.Rare)]),
            Visit<ADPotionManager>(),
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
