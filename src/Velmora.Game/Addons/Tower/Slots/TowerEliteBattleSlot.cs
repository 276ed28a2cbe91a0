namespace Velmora.Game;

/// <summary>A fight with an elite and whatever it calls to its side.</summary>
public sealed class TowerEliteBattleSlot : TowerDuelSlot
{
    public TowerEliteBattleSlot()
        : base(EnemyQuality.Elite) => ChestQuality = BlockQuality.Rare;

    protected override IEnumerable<SlotType> Goals => [SlotType.EliteEnemy];

    public override bool CheckStageWin() => base.CheckStageWin() && !HasEnemies;
}
