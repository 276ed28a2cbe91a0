/*
 * Shows a tinted bubble with two jagged rings turning against each other, for as long as its owner
 * keeps it. The pictures are white and shared by all instances, so a change of pole only swaps the
 * sprite colours. The node needs a parent by the time Shatter is called.
 */
namespace Velmora.Game;

/// <summary>The crackling bubble of an electric shield, in the colour of its pole.</summary>
public sealed class LightningShieldEffect : Node
{
    private const float Diameter = 3.9f;
    private const int Kinks = 22;

    private static readonly Picture Bubble = Picture.Of(
        256, 256,
        Shape.Circle(128, 128, 108).Fill(Paint.Radial(Color.Clear, Color.White.WithAlpha(0.04f), Color.White.WithAlpha(0.55f))),
        Shape.Circle(128, 128, 108).Outline(Color.White, 6).Blur(8));

    private static readonly Picture Current = Picture.Of(
        256, 256, Shape.Path($"M{string.Join('L', Enumerable.Range(0, Kinks).Select(Kink))}z").Outline(Color.White, 1.6f));

    private readonly Sprite bubble;
    private readonly Sprite[] currents;
    private Ramp color;

    public LightningShieldEffect(int elecType)
    {
        bubble = Add(new Sprite(Bubble, Diameter) { Blend = Blend.Additive });
        currents = [Add(new Sprite(Current, Diameter)), Add(new Sprite(Current, Diameter))];
        ChangeElecType(elecType);
    }

    public void ChangeElecType(int elecType)
    {
        // Kept in a field because Shatter colours its burst with the latest pole.
        color = Polarity.ColorOf(elecType);
        (bubble.Color, currents[0].Color, currents[1].Color) = (color.Deep, color.Mid, color.Light);
    }

    public void Shatter()
    {
        Fx.Burst(Position, Bursts.Flash(color, 4), Bursts.Wave(color, 4), Bursts.Debris(color, 18) with { Picture = Motes.Shard });
        // The parent plays the sound, since this node is destroyed on the next line.
        Parent.PlayClipOneShot(Sfx.ShieldBreak);
        Destroy();
    }

    protected override void OnCreated()
    {
        // Opposite turns at different speeds, 5 s and 3 s, keep the two copies of one picture from
        // moving as a single ring.
        currents[0].RotateTo(360, 5).Loop();
        currents[1].RotateTo(-360, 3).Loop();
        bubble.AlphaTo(0.6f, 0.6f).Ease(Ease.InOutSine).PingPong();
    }

    private static string Kink(int index)
    {
        // The remainder applies to the square, which gives 0, 1, 4, 4, 1 in turn and so radii of
        // 100, 104, 116, 116, 104. The uneven steps make the ring jagged, yet the same each time.
        var point = new Vector2(128) + Angles.Direction(index * 360f / Kinks) * (100 + index * index % 5 * 4);
        // Path data needs a point as the decimal sign, which a culture that writes commas would
        // break.
        return FormattableString.Invariant($"{point.X:F1} {point.Y:F1}");
    }
}
