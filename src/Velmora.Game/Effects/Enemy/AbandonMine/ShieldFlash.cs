namespace Velmora.Game;

/// <summary>A shield that flares up where a hit was capped, and fades.</summary>
public abstract class ShieldFlash : Node
{
    private const float Life = 3;

    private readonly AudioSource audio;
    private readonly Ramp ramp;

    private readonly (Sprite Part, float Alpha)[] parts;

    /// <param name="backAlpha">How strongly the glow behind the shield shows.</param>
    /// <param name="shieldAlpha">How strongly the shield itself shows.</param>
    protected ShieldFlash(string glyph, Ramp ramp, float backAlpha, float shieldAlpha)
    {
        this.ramp = ramp;
        Layer = Engine.Layer.Effects;
        audio = Add(new AudioSource());
        parts =
        [
            (Add(new Sprite(Motes.Ring, 3.2f) { Color = ramp.Mid, Blend = Blend.Additive, Alpha = 0 }), backAlpha),
            (Add(new Sprite(Art.Glyph(glyph, ramp), 2.3f) { Alpha = 0 }), shieldAlpha),
        ];
    }

    protected override void OnCreated()
    {
        AudioHelper.PlayOneShot(audio, Sfx.Block);
        Fx.Burst(Position, Bursts.Sparks(ramp));
        this.Pop();
        foreach (var (part, alpha) in parts)
        {
            part.AlphaTo(alpha, 0.05f);
            part.AlphaTo(0, 0.3f).Delay(0.5f);
        }

        Destroy(Life);
    }
}
