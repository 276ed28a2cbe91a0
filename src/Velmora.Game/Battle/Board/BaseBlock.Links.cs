namespace Velmora.Game;

public abstract partial class BaseBlock
{
    /// <summary>How many cells away, on each axis, the next block of a link may stand.</summary>
    public int LinkRange { get; set; } = 1;

    /// <summary>How many cells away a slain enemy may stand for the hero to step from this block onto its cell.</summary>
    public int SwitchRange { get; set; } = 1;

    /// <summary>The offers that this block accepts from the block before it.</summary>
    public BlockType[] LinkFitType { get; set; } = [];

    /// <summary>What this block offers the next one: <c>Everything</c> fits all, <c>None</c> ends the link.</summary>
    public BlockType LinkNextType { get; set; } = BlockType.None;

    /// <summary>Only <see cref="LinkFinishMax"/> more blocks may follow this one.</summary>
    public bool LinkFinishMove { get; set; }

    public int LinkFinishMax { get; set; } = -1;

    /// <summary>The block is in the link being drawn.</summary>
    public bool Linked
    {
        get;
        set
        {
            field = value;
            BackComponent.ShowLinked(value);
        }
    }

    /// <summary>The pointer reaches the block while this is enabled.</summary>
    public BattleControllerScript Coll => field ??= Add(new BattleControllerScript());

    /// <summary>With this block as the tip of the link, lights exactly the blocks whose type may follow it.</summary>
    public virtual void EnableAllLinkStatus()
    {
        foreach (var block in Battle_Manager.Blocks)
        {
            if (!block.Linked)
            {
                var fitsAnyway = LinkNextType == BlockType.Everything && block.MainType != BlockType.Player;
                block.EnableLink(fitsAnyway || block.LinkFitType.Contains(LinkNextType));
            }
        }
    }

    public virtual bool CheckLinkable(BaseBlock newBlock) =>
        BlockHelper.IsNearbyWithCenter(newBlock.BattlePos, BattlePos, LinkRange)
        && (LinkNextType == BlockType.Everything || (LinkNextType != BlockType.None && newBlock.LinkFitType.Contains(LinkNextType)));

    public void EnableLink(bool enable)
    {
        Coll.Enabled = enable;
        ShowMask(!enable);
    }

    public void Link(bool islink)
    {
        Linked = islink;
        Coll.Enabled = !islink;
    }

    public void OverLink() => Linked = false;

    public void Unlinkable(bool able) => Coll.Enabled = able;

    public void ResumeCollNormal() => Coll.Enabled = true;

    /// <summary>The block is about to leave, and can no longer be touched.</summary>
    public void WaitDestroy() => Coll.Enabled = false;
}
