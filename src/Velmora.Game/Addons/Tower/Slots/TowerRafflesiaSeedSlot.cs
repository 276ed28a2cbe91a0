namespace Velmora.Game;

/// <summary>A seed that cannot die takes root in the middle of the board, and opens into the boss.</summary>
public sealed class TowerRafflesiaSeedSlot : TowerBossBattleSlot
{
    private const float SproutTime = 1;

    private bool isPlanted;

    public required EnemyBaseBlock enemySeed { get; init; }

    protected override IEnumerable<SlotType> Goals => [SlotType.EliteEnemy, SlotType.Boss];

    public override void AddEnemyBorn(BaseBlock enemy)
    {
        base.AddEnemyBorn(enemy);
        if (enemy is EnemyBaseBlock { Enemyquality: EnemyQuality.Boss })
        {
            Progress.CrossUpTo(1);
        }
    }

    public override StepOverAnswer CheckStepOverEvent(BattleManager.Step step) =>
        step == BattleManager.Step.BlockReady && !isPlanted ? StepOverAnswer.RunEvent : StepOverAnswer.GoOn;

    public override float StepOverEvent(BattleManager.Step step)
    {
        // With no rune to take, it waits for the next round.
        if (BlockHelper.GetCenterNature(Battle_Manager.Blocks) is not { } soil)
        {
            return 0;
        }

        Battle_Manager.SetSingleEnemy(enemySeed, soil.BattlePos).CanNotDie = true;
        soil.Hide(0, destory: true, needCallRemove: true, BaseBlock.HideTime, SproutTime);
        isPlanted = true;
        return SproutTime;
    }
}
