namespace Velmora.Game;

/// <summary>The first reward for a won stage: one of three epic runes.</summary>
public sealed class StageRewardManager : BlockPickDialog
{
    public StageRewardManager()
        : base(CommonText.StageReward, BlockQuality.Epic)
    {
        SetSelection(RewardDraw.SetBlocksSelection(BlockQuality.Epic, 3));
    }

    /// <summary>Its slots show the owned runes as they come, without their upgrades.</summary>
    protected override int ShownLevel(PlayerOwnedBlock owned) => 0;
}
