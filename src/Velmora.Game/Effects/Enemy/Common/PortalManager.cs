/*
 * Swaps the attacker and its target between their cells behind two portal sprites. The constructor
 * builds both portals at scale zero, and Swap opens them, trades the cells and shrinks them again.
 * The trade depends on locking the target; without the lock the portals still play but nobody
 * changes cell.
 */
namespace Velmora.Game;

/// <summary>Two portals open, and the attacker and its target come out of each other's.</summary>
public sealed class PortalManager : BaseEffect
{
    private const float OpenScale = 1.2f;

    private readonly Sprite In;
    private readonly Sprite Out;

    public PortalManager()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.25f, 0.3f, 0.2f);
        In = AddPortal(Palette.Magic);
        Out = AddPortal(Palette.Wind);
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Swap());

    private Sprite AddPortal(Ramp ramp)
    {
        var portal = Add(new Sprite(Art.Glyph("vortex", ramp), 2.1f) { Scale = Vector2.Zero, Alpha = 0.85f });
        portal.Add(new Particles(Streams.Gather(ramp, 1)));
        return portal;
    }

    private Routine Swap()
    {
        // The lock is tried before anything is shown, and its result is kept for the trade after
        // the wait. ReadyMove and FinishMove frame the routine in both cases.
        var mayTrade = Target.TryLock(Origin);
        Origin.ReadyMove();
        Open(In, Origin);
        Open(Out, Target);
        PlaySound(Sfx.Teleport);
        yield return Wait.For(PrepareTime);

        if (mayTrade)
        {
            // The target comes out of the attacker's portal at once; the attacker shrinks into the target's cell first.
            var (originCell, targetCell, scale) = (Origin.BattlePos, Target.BattlePos, Origin.Scale);
            (Target.LocalPosition, Target.BattlePos) = (BaseBlock.PlaceOfCell(originCell), originCell);
            // With an EffectTime of 0.3 the attacker shrinks for 0.15 s, changes cell while it has
            // no size, and grows for another 0.15 s.
            Origin.ScaleTo(0, EffectTime / 2)
                .OnDone(() => (Origin.LocalPosition, Origin.BattlePos) = (BaseBlock.PlaceOfCell(targetCell), targetCell));
            // The scale was read before the shrinking began, so the attacker gets its own size
            // back. The target stays locked until then, so that its lock outlasts the whole trade.
            Origin.ScaleTo(scale, EffectTime / 2).Delay(EffectTime / 2).OnDone(() => Target.LockFrom = "");
        }

        yield return Wait.For(EffectTime);

        In.ScaleTo(0, AfterTime);
        Out.ScaleTo(0, AfterTime);
        yield return Wait.For(AfterTime);

        Origin.FinishMove();
        Destroy(0.2f);
    }

    private void Open(Sprite portal, BaseBlock block)
    {
        portal.Position = block.Position;
        portal.ScaleTo(OpenScale, PrepareTime);
        portal.RotateTo(-540, TotalTime);
        portal.FindAll<Particles>().ForEach(swirl => swirl.Play());
    }
}
