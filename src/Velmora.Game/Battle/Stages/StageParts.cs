namespace Velmora.Game;

/// <summary>The short words that stages are written in.</summary>
public static class StageParts
{
    /// <summary>An enemy that is picked by a roll of up to <paramref name="upTo"/> percent, unless an earlier one is.</summary>
    public static EnemyOption Foe<T>(int upTo) where T : EnemyBaseBlock, new() => new(Template.Of<T>(), upTo);

    public static EventOption Event<T>(BlockQuality quality = BlockQuality.Normal) where T : EventBaseBlock, new() =>
        new(Template.Of<T>(), quality);

    public static EventOption Chest(BlockQuality quality = BlockQuality.Normal) => Event<RewardChestManager>(quality);

    /// <summary>
    /// A wave that brings only as many enemies as end it, so that an elite or a boss after it is mostly met alone.
    /// One of the <paramref name="finds"/> turns up in it.
    /// </summary>
    public static SingleAreaStorage Wave(
        int count, int atOnce, List<EnemyOption> enemies, List<EventOption>? finds = null, bool isAdvance = false) =>
        new CommonRandomAreaManager
        {
            Enemies = enemies,
            IsAdvance = isAdvance,
            SingleEnemy = 80,
            DoubleEnemy = 25,
            EnemySametimeLimit = atOnce,
            EnemyLimit = count,
            FinishNum = count,
            RoundLimit = 2 * count + 6,
            RandomEvents = finds ?? [],
            RandomEventRate = 12,
            TotalEventMax = 1,
        };

    /// <summary>A few quiet rounds around one event.</summary>
    public static SingleAreaStorage Visit<T>(BlockQuality quality = BlockQuality.Normal) where T : EventBaseBlock, new() =>
        new CommonSingleEventAreaManager(Template.Of<T>()) { eventQuality = quality, needShowInProgress = false };

    public static SingleAreaStorage Bonfire() => new CommonBonfireAreaManager(Template.Of<BonfireManager>());

    /// <summary>A fight with <paramref name="count"/> of the elites, picked at random.</summary>
    public static SingleAreaStorage Elites(int count, params List<EnemyBaseBlock> elites) => new CommonEliteAreaManager
    {
        EliteEnemies = elites,
        MaxEnemies = count,
        RestAfterAllKilled = 2,
        rewardEvent = Template.Of<RewardChestManager>(),
    };
}
