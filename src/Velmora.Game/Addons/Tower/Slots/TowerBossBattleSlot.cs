namespace Velmora.Game;

/// <summary>A fight with a boss. Its minions need not die.</summary>
public class TowerBossBattleSlot : TowerDuelSlot
{
    public TowerBossBattleSlot()
        : base(EnemyQuality.Boss) => ChestQuality = BlockQuality.Epic;

    /// <summary>Up to this game level, this boss is the run's last.</summary>
    public int GameWinLevelMax { get; init; } = -1;

    protected override IEnumerable<SlotType> Goals => [SlotType.Boss];

    public override bool CheckGameWin() => GameWinLevelMax >= GameManager.Instance.PlayerInfo.CurrentGameLevel;
}
