namespace Velmora.Game;

/// <summary>An attack rune that loads a bullet instead of adding damage. Only another attack rune may follow it.</summary>
public abstract class AttackBulletBlock<TBullet> : AttackBaseBlock where TBullet : BulletBase, new()
{
    protected AttackBulletBlock(string id, BlockQuality quality, Ramp tip, string badge)
        : base(id, quality, BulletArt.Rune(Palette.Attack, tip).Badged(badge, tip)) => Attr = [BlockAttr.Reload];

    public override void OnInit()
    {
        base.OnInit();
        LinkNextType = BlockType.AttackOnly;
    }

    public override int GetBasicDescValue() => 0;

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer)
    {
        if (LoadBullet(new TBullet()))
        {
            FlyToPistol(uiCanvas);
        }
        else
        {
            base.ActivedAnimation(uiCanvas, blockContainer);
        }
    }
}
