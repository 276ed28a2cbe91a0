namespace Velmora.Game;

/// <summary>A fight with one great enemy, which is offered to each refill until it really stands on the board.</summary>
public abstract class TowerDuelSlot(EnemyQuality foeQuality) : TowerFightSlot
{
    private bool isborn;
    private bool iskill;

    public bool TowerStageFinish { get; init; }

    protected override bool IsFightOver => iskill;

    public override List<EnemyBaseBlock> GetEnemyPrefabs(int emptyslot, int currentLiveEnemy) =>
        !isborn && PickEnemy() is { } foe ? [foe] : [];

    public override void AddEnemyBorn(BaseBlock enemy)
    {
        base.AddEnemyBorn(enemy);
        isborn |= Enemies.Exists(option => option.Enemy.ID == enemy.ID);
    }

    public override void AddKilled(EnemyBaseBlock enemy)
    {
        if (enemy.Enemyquality == foeQuality)
        {
            iskill = true;
            Progress.CrossUpTo(Goals.Count());
        }
    }

    public override bool CheckTowerStageFinish() => TowerStageFinish;
}
