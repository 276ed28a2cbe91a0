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

    protected abstract IEnumerable<EnemyBaseBlock> DrawLineUp();
}
