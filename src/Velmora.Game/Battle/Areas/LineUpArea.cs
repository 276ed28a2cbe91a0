namespace Velmora.Game;

/// <summary>An area with a fixed line-up of enemies. It offers each again and again until it really stands on the board.</summary>
public abstract class LineUpArea : SingleAreaStorage
{
    private List<EnemyBaseBlock> waiting = [];

    public override void Init(BattleManager battleManager, AreaCounts counts)
    {
        base.Init(battleManager, counts);
        waiting = [.. DrawLineUp()];
    }

    public override List<EnemyBaseBlock> GetEnemyPrefabs(int emptyslot, int currentLiveEnemy) => [.. waiting.Take(emptyslot)];

    public override void AddEnemyBorn(BaseBlock enemy)
    {
        base.AddEnemyBorn(enemy);
        if (waiting.Find(template => template.ID == enemy.ID) is { } arrived)
        {
            waiting.Remove(arrived);
        }
    }

    /// <summary>A random few of <paramref name="kinds"/>. Those meant for a higher game level come only for want of others.</summary>
    protected static IEnumerable<EnemyBaseBlock> Draw(List<EnemyBaseBlock> kinds, int count) =>
        kinds.RandomOrder().OrderBy(kind => !kind.SuitsGameLevel).Take(count);

    protected abstract IEnumerable<EnemyBaseBlock> DrawLineUp();
}
