namespace Velmora.Game;

/// <summary>A shield that flares up where a hit was capped, and fades.</summary>
public abstract class ShieldFlash : Node
{
    private const float Life = 3;

    private readonly AudioSource audio;
    private readonly Ramp ramp;

    protected ShieldFlash(string glyph, Ramp ramp)
    {
        this.ramp = ramp;
        (Layer, Opacity) = (Engine.Layer.Effects, 0);
        audio = Add(new AudioSource());
        Add(new Sprite(Motes.Ring, 3.2f) { Color = ramp.Mid, Blend = Blend.Additive });
        Add(new Sprite(Art.Glyph(glyph, ramp), 2.3f));
    }

    protected override void OnCreated()
    {
        AudioHelper.PlayOneShot(audio, Sfx.Block);
        Fx.Burst(Position, Bursts.Sparks(ramp));
        this.Pop();
        FadeTo(0.7f, 0.05f);
        FadeTo(0, 0.3f).Delay(0.5f);
        Destroy(Life);
    }
}
