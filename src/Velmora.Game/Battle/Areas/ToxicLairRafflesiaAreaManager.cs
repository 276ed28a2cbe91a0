namespace Velmora.Game;

/// <summary>A seed that cannot die takes root in the middle of the board; killing the rafflesia it grows into wins the stage.</summary>
public sealed class ToxicLairRafflesiaAreaManager : SproutingArea
{
    private bool isRafflesiaKilled;

    public required EnemyBaseBlock rafflesiaSeedPrefab { get; init; }

    protected override int SproutCount => 1;

    protected override bool AnnouncesRemoval => true;

    public override void AddKilled(EnemyBaseBlock enemy)
    {
        base.AddKilled(enemy);
        isRafflesiaKilled |= enemy is RafflesiaManager or SmellyRafflesiaManager;
    }

    public override bool CheckAreaOver() => false;

    public override bool CheckStageWin() => isRafflesiaKilled;

    protected override BaseBlock? FindSoil(List<BaseBlock> blocks) => BlockHelper.GetCenterNature(blocks);

    protected override void Sprout(Vector2 cell) => Battle_Manager.SetSingleEnemy(rafflesiaSeedPrefab, cell).CanNotDie = true;
}
