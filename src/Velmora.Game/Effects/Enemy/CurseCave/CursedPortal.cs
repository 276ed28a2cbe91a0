/*
 * Opens a whirl, holds it and closes it with a burst, all queued in OnCreated, so it needs no
 * further call. With an openTime of 2 the whirl is full at 0.5 s, closing starts at 2 s and the
 * node is destroyed at 2.1 s.
 */
namespace Velmora.Game;

/// <summary>The whirl that the prince steps out of. It stands open for a while, then snaps shut.</summary>
public sealed class CursedPortal : Node
{
    private const float CloseTime = 0.1f;

    private readonly float openTime;
    private readonly Sprite whirl;

    public CursedPortal(float openTime)
    {
        this.openTime = openTime;
        Layer = Engine.Layer.Effects;
        Add(new Sprite(Motes.Glow, 6) { Color = Palette.Magic.Deep, Blend = Blend.Additive });
        whirl = Add(new Sprite(Art.Glyph("vortex", Palette.Magic), 3) { Scale = Vector2.Zero });
        Add(new Particles(Streams.Gather(Palette.Magic, 2.8f)) { AutoPlay = true });
    }

    protected override void OnCreated()
    {
        this.PlayClipOneShot(Sfx.Summon);
        whirl.ScaleTo(1, openTime / 4).Ease(Ease.OutBack);
        whirl.RotateTo(-900, openTime + CloseTime).Ease(Ease.InQuad);
        // This scales the whole node, not just the whirl, so the glow shrinks along with it.
        ScaleTo(0.1f, CloseTime).Delay(openTime).OnDone(() =>
        {
            Fx.Burst(Position, Bursts.Flash(Palette.Magic, 5), Bursts.Wave(Palette.Magic, 8), Bursts.Sparks(Palette.Magic, 24));
            Destroy();
        });
    }
}
