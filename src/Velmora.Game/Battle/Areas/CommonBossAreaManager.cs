namespace Velmora.Game;

/// <summary>The end of a stage: one boss of a list, whose death wins it.</summary>
public sealed class CommonBossAreaManager : LineUpArea
{
    private bool isBossKilled;

    public required List<EnemyBaseBlock> Boss { get; init; }

    /// <summary>The game levels at which this boss is the run's last; null when it never is.</summary>
    public (int Least, int Most)? GameEndOnLevel { get; init; }

    public override void AddKilled(EnemyBaseBlock enemy)
    {
        base.AddKilled(enemy);
        isBossKilled |= enemy.Enemyquality == EnemyQuality.Boss;
    }

    public override bool CheckAreaOver() => false;

    public override bool CheckStageWin() => isBossKilled;

    public override bool CheckGameWin()
    {
        var level = GameManager.Instance.PlayerInfo.CurrentGameLevel;
        return GameEndOnLevel is var (least, most) && least <= level && level <= most;
    }

    protected override IEnumerable<EnemyBaseBlock> DrawLineUp() => Draw(Boss, 1);
}
