namespace Velmora.Game;

/// <summary>A gun that must be aimed at one enemy, which ends the link.</summary>
public abstract class HeavyGunBlock : GunBlock
{
    protected HeavyGunBlock(string id, BlockQuality quality, Picture icon, int range)
        : base(id, quality, icon) => (LinkRange, Attr) = (range, [BlockAttr.FinishingMove]);

    public override void OnInit()
    {
        base.OnInit();
        EndLinkAtEnemy();
    }
}
