namespace Velmora.Game;

/// <summary>An area whose enemies grow out of blocks on the board, one a round. With no block to take, it waits a round.</summary>
public abstract class SproutingArea : SingleAreaStorage
{
    private const float SproutTime = 1;

    protected int Sprouted { get; private set; }

    protected abstract int SproutCount { get; }

    /// <summary>The block that gives way raises its remove event.</summary>
    protected virtual bool AnnouncesRemoval => false;

    public override StepOverAnswer CheckStepOverEvent(BattleManager.Step step) =>
        step == BattleManager.Step.BlockReady && Sprouted < SproutCount ? StepOverAnswer.RunEvent : StepOverAnswer.GoOn;

    public override float StepOverEvent(BattleManager.Step step)
    {
        if (FindSoil(Battle_Manager.Blocks) is not { } soil)
        {
            return 0;
        }

        Sprout(soil.BattlePos);
        soil.Hide(0, destory: true, needCallRemove: AnnouncesRemoval, BaseBlock.HideTime, SproutTime);
        Sprouted++;
        return SproutTime;
    }

    protected abstract BaseBlock? FindSoil(List<BaseBlock> blocks);

    protected abstract void Sprout(Vector2 cell);
}
