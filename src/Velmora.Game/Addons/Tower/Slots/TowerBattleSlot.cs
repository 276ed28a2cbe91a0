namespace Velmora.Game;

/// <summary>Waves of ordinary enemies, until so many are slain.</summary>
public sealed class TowerBattleSlot : TowerFightSlot
{
    /// <summary>The percent chance that a refill brings at least one enemy.</summary>
    public int SingleEnemy { get; init; } = 90;

    public int DoubleEnemy { get; init; } = 60;

    public int TripleEnemy { get; init; } = 10;

    public int EnemyLimit { get; init; } = 15;

    public int EnemySametimeLimit { get; init; } = 3;

    protected override IEnumerable<SlotType> Goals => Enumerable.Repeat(SlotType.Enemy, EnemyLimit);

    // Summoned enemies use up the births too, and some of them leave without being slain.
    protected override bool IsFightOver => AllKilled || (CurrentAreaBorns >= EnemyLimit && !HasEnemies);

    private bool AllKilled => CurrentAreaKills >= EnemyLimit;

    public override List<EnemyBaseBlock> GetEnemyPrefabs(int emptyslot, int currentLiveEnemy)
    {
        var room = Math.Min(emptyslot, Math.Min(EnemySametimeLimit - currentLiveEnemy, EnemyLimit - CurrentAreaBorns));

        // One roll serves all three chances.
        var roll = Dice.Rules.Between(1, 100);
        int[] chances = [SingleEnemy, DoubleEnemy, TripleEnemy];
        return [.. chances.Take(room).Where(chance => chance >= roll).Select(_ => PickEnemy()).OfType<EnemyBaseBlock>()];
    }

    public override void AddKilled(EnemyBaseBlock enemy)
    {
        base.AddKilled(enemy);
        Progress.CrossUpTo(CurrentAreaKills);
    }

    public override void AddEvent(BaseBlock eventOne)
    {
        base.AddEvent(eventOne);
        Progress.CrossUpTo(EnemyLimit);
    }

    public override bool CheckStageWin() => base.CheckStageWin() && !HasEnemies;
}
