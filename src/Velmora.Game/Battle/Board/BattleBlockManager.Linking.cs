namespace Velmora.Game;

// While a link is drawn the pointer reaches only the blocks that may follow its tip, the block before the tip, and the hero.
public sealed partial class BattleBlockManager
{
    /// <summary>The block in the link that limits how many may follow it.</summary>
    private BaseBlock? finishMove;

    /// <summary>The link being drawn or walked, hero first.</summary>
    public List<BaseBlock> LinkedBlock { get; } = [];

    /// <summary>How many more blocks may be linked; null without a finish move.</summary>
    private int? LinkFinishMoveLimit =>
        finishMove is null ? null : finishMove.LinkFinishMax - (LinkedBlock.Count - 1 - LinkedBlock.IndexOf(finishMove));

    private bool IsLinkFull => LinkFinishMoveLimit == 0;

    public void StartLink(BaseBlock hero)
    {
        LinkedBlock.Clear();
        LinkedBlock.Add(hero);
        hero.Link(true);
        hero.ShowMask(false);
        finishMove = null;
    }

    /// <param name="block">The block under the pointer.</param>
    /// <param name="activeTempResult">What the block that was added or taken off would do.</param>
    /// <param name="comfirmBlockType">The type that the link commits to with this block, if any.</param>
    public LinkChange LinkIncrease(BaseBlock block, out BlockActiveModel activeTempResult, out BlockType comfirmBlockType)
    {
        (activeTempResult, comfirmBlockType) = (new BlockActiveModel(), BlockType.None);
        if (LinkedBlock is not [.., var tip] || IsUnlinkable(block))
        {
            return LinkChange.Refused;
        }

        if (block.MainType == BlockType.Player)
        {
            EmptyLink(block);
            comfirmBlockType = BlockType.Player;
            return LinkChange.Restarted;
        }

        if (LinkedBlock is [.., var beforeTip, _] && block == beforeTip)
        {
            activeTempResult = TakeBack(tip, block);
            return LinkChange.TakenBack;
        }

        if (IsLinkFull || LinkedBlock.Contains(block) || !tip.CheckLinkable(block))
        {
            return LinkChange.Refused;
        }

        activeTempResult = Append(tip, block);
        comfirmBlockType = tip.LinkNextType == BlockType.Everything ? block.MainType : BlockType.None;
        return LinkChange.Added;
    }

    /// <summary>Frees the board for the pointer again and judges the link, which is kept for the walk.</summary>
    public LinkEnd LinkOver(out EventBaseBlock? eventblock)
    {
        foreach (var block in Blocks)
        {
            block.EnableLink(true);
            block.OverLink();
        }

        eventblock = LinkedBlock is [_, .., EventBaseBlock last] ? last : null;
        return eventblock is not null ? LinkEnd.Event : LinkedBlock.Count > 1 ? LinkEnd.Walk : LinkEnd.Nothing;
    }

    private static bool IsUnlinkable(BaseBlock block) =>
        block.LinkFitType.Contains(BlockType.Untouchable)
        || block is TeammateBase or EventBaseBlock { Eventtype: EventType.None or EventType.Brick };

    private void EmptyLink(BaseBlock hero)
    {
        hero.PlayUnlinkSound();
        LinkedBlock.ForEach(block => block.Link(false));
        LinkedBlock.Clear();
        hero.EnableAllLinkStatus();
        finishMove = null;
    }

    private BlockActiveModel TakeBack(BaseBlock tip, BaseBlock newTip)
    {
        var changesReach = IsLinkFull || tip == finishMove || newTip.LinkNextType != tip.LinkNextType;
        finishMove = tip == finishMove ? null : finishMove;
        tip.Link(false);
        LinkedBlock.Remove(tip);
        newTip.Unlinkable(false);
        LinkedBlock[^2].Unlinkable(true);
        var model = tip.ActiveTest();
        if (changesReach)
        {
            newTip.EnableAllLinkStatus();
        }

        newTip.PlayUnlinkSound();
        return model;
    }

    private BlockActiveModel Append(BaseBlock tip, BaseBlock block)
    {
        tip.Unlinkable(true);
        if (LinkedBlock is [.., var beforeTip, _])
        {
            beforeTip.Unlinkable(beforeTip.MainType == BlockType.Player);
        }

        LinkedBlock.Add(block);
        block.PlayLinkSound();
        var model = block.ActiveTest();
        block.Link(true);
        if (tip.LinkNextType == BlockType.Everything || block.LinkNextType != tip.LinkNextType)
        {
            block.EnableAllLinkStatus();
        }

        finishMove ??= block.LinkFinishMove ? block : null;
        if (IsLinkFull)
        {
            Blocks.FindAll(other => !other.Linked).ForEach(other => other.EnableLink(false));
        }

        return model;
    }
}
