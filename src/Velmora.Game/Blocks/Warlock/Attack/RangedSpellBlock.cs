namespace Velmora.Game;

/// <summary>A spell that ends the link on one enemy within its range.</summary>
public abstract class RangedSpellBlock : AttackBaseBlock
{
    protected RangedSpellBlock(string id, BlockQuality quality, Picture icon, int range)
        : base(id, quality, icon) => (LinkRange, Attr) = (range, [BlockAttr.FinishingMove]);

    public override void OnInit()
    {
        base.OnInit();
        EndLinkAtEnemy();
        PreviewReach();
    }
}
