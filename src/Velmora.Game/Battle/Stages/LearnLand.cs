/*
 * Builds a stage of one area, which NextRound therefore never leaves, and the loading screen shows
 * no stage markers for it.
 */
namespace Velmora.Game;

/// <summary>The tutorial.</summary>
public static class LearnLand
{
    public static StageStorage Create() => new()
    {
        StageName = StageText.LearnLand,
        Areas =
        [
            new LearnAreaManager
            {
                CoinPrefabID = "5-1",
                ShieldPrefabID = "3-1",
                AttackPrefabID = "2-1",
                HealthPrefabID = "4-1",
                enemyPrefab = Template.Of<LearningSkullManager>(),
            },
        ],
    };
}
