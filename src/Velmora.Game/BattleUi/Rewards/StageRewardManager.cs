namespace Velmora.Game;

/// <summary>The first reward for a won stage: one of three epic runes.</summary>
public sealed class StageRewardManager : BlockPickDialog
{
    public StageRewardManager()
        : base(CommonText.StageReward, BlockQuality.Epic)
    {
        SetSelection(RewardDraw.SetBlocksSelection(BlockQuality.Epic, 3));
    }
}
