namespace Velmora.Game;

public abstract partial class RuneBlock
{
    private bool isWatchingLink;

    protected BaseBlock? NextLinked => Battle_Manager.CurrentLinked.SkipWhile(block => block != this).ElementAtOrDefault(1);

    /// <summary>The enemy linked right after this rune, for the kinds that one may follow.</summary>
    protected EnemyBaseBlock? Victim => NextLinked as EnemyBaseBlock;

    /// <summary>For <c>OnInit</c>: exactly one enemy may follow this rune, and the link ends there.</summary>
    protected void EndLinkAtEnemy() => (LinkNextType, LinkFinishMove, LinkFinishMax) = (BlockType.EnemyOnly, true, 1);

    /// <summary>For <c>OnInit</c>: calls <see cref="ShowReach"/> whenever this rune becomes the tip of the link.</summary>
    protected void PreviewReach()
    {
        isWatchingLink = true;
        Battle_Manager.OnLinkChange += FollowTip;
        Battle_Manager.OnLinkOver += FollowTip;
    }

    /// <summary>Marks the blocks that can be linked from here. The marks go when the tip moves on.</summary>
    protected virtual void ShowReach() => ShowRange(LinkRange);

    protected override void OnDestroyed()
    {
        StopWatchingLink();
        base.OnDestroyed();
    }

    private void FollowTip(BaseBlock? tip)
    {
        HideRange();
        if (tip == this)
        {
            ShowReach();
        }
    }

    private void StopWatchingLink()
    {
        if (isWatchingLink)
        {
            isWatchingLink = false;
            Battle_Manager.OnLinkChange -= FollowTip;
            Battle_Manager.OnLinkOver -= FollowTip;
            HideRange();
        }
    }
}
