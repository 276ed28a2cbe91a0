/*
 * Lays a fire beam from one point to another by turning the node towards the end and placing its
 * parts along the local x axis. OnCreated opens the beam by its Y scale, and it burns until the
 * caller uses DestorySelf.
 */
namespace Velmora.Game;

/// <summary>A roaring band of fire between two places, which burns until it is told to go.</summary>
public sealed class FireBeamEffectManager : Node
{
    private const float Width = 3.4f;
    private const float FadeTime = 0.1f;

    private readonly Node beam;

    public FireBeamEffectManager(Vector2 startpos, Vector2 endpos)
    {
        var length = Vector2.Distance(startpos, endpos);
        (Layer, LocalPosition, LocalRotation) = (Engine.Layer.Effects, startpos, Angles.Of(endpos - startpos));
        // The scale starts at (1, 0), full length but no thickness, so the beam opens sideways.
        beam = Add(new Node { Scale = Vector2.UnitX });
        // The bands are 3.4, 2.04 and 1.02 wide and blend additively, which makes the core
        // brightest.
        foreach (var (color, share) in new[] { (Palette.Fire.Deep, 1), (Palette.Fire.Mid, 0.6f), (Palette.Fire.Light, 0.3f) })
        {
            var band = new Sprite(Motes.Band) { Size = new(length, Width * share), Color = color, Blend = Blend.Additive };
            beam.Add(band, length / 2, 0);
        }

        beam.Add(new Sprite(Motes.Glow, Width * 1.3f) { Color = Palette.Fire.Mid, Blend = Blend.Additive }, length, 0);
        var flames = Streams.Jet(Motes.Flame, Palette.Fire, length, spread: 14) with { Rate = 45, EndSize = 2 };
        beam.Add(new Particles(flames) { AutoPlay = true });
    }

    /// <summary>
    /// The node is destroyed only after the beam has narrowed, so it does not vanish at full width.
    /// </summary>
    public void DestorySelf() => beam.ScaleYTo(0.1f, FadeTime).OnDone(() => Destroy());

    protected override void OnCreated() => beam.ScaleYTo(1, FadeTime);
}
