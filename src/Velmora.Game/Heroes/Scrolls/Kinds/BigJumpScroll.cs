namespace Velmora.Game;

/// <summary>Moves the hero anywhere but onto an enemy or into the walls.</summary>
public sealed class BigJumpScroll()
    : ScrollBase(ScrollText.BigJumpScroll, Art.Icon("rabbit", Palette.Magic), ScrollQuality.Epic, uses: 2, makePrice: 300)
{
    public override bool NeedRunMask => true;

    public override string GetActiveCondition() => Text(ScrollText.BigJumpScrollCondition, ScrollHelper.ACTIVE_BIGJUMPNUM);

    protected override void Run() =>
        Pick(Blocks.Where(block => !BlockHelper.IsPlayable(block) && !block.Attr.Contains(BlockAttr.Fixed)), SwapWith);
}
