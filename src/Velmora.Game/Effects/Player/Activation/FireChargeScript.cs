/*
 * Layers of light and self-starting particles grow together from nothing as one node, which then
 * removes itself, so its creator need not destroy it.
 */
namespace Velmora.Game;

/// <summary>A ball of golden fire that swells as it draws power in.</summary>
public sealed class FireChargeScript : Node
{
    public const float GrowTime = 1;

    private const float Life = 3;

    public FireChargeScript()
    {
        Layer = Engine.Layer.Effects;
        Add(new Sprite(Motes.Rays, 4) { Color = Palette.Gold.Mid, Blend = Blend.Additive });
        Add(new Sprite(Motes.Glow, 3) { Color = Palette.Fire.Mid, Blend = Blend.Additive });
        Add(new Sprite(Motes.Dot, 1.8f) { Color = Palette.Gold.Light });
        Add(new Particles(Streams.Gather(Palette.Gold, 2), Streams.Flames(Palette.Gold)) { AutoPlay = true });
    }

    protected override void OnCreated()
    {
        this.PlayClipOneShot(Sfx.Charge);
        // The tween needs zero to start from; the ball is full after 1 second and stays 2 more
        // until Life ends.
        SetScale(0);
        ScaleTo(1, GrowTime);
        Destroy(Life);
    }
}
