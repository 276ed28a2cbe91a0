namespace Velmora.Game;

/// <summary>The sparks of an electric charge: red for a positive one, blue for any other, an unknown pole included.</summary>
public sealed class LightningWoundScript : Node
{
    private const float Life = 3;

    private readonly Particles ps;
    private readonly AudioSource audio;

    public LightningWoundScript()
    {
        Layer = Engine.Layer.Effects;
        ps = Add(new Particles());
        audio = Add(new AudioSource());
    }

    public void Init(int elecType)
    {
        var ramp = elecType == Polarity.Positive ? Polarity.PositiveColor : Polarity.NegativeColor;
        ps.Styles = [Bursts.Flash(ramp), Bursts.Wave(ramp, 2.2f), Bursts.Sparks(ramp, 20) with { Life = (0.12f, 0.3f) }];
    }

    public void Run()
    {
        ps.Play();
        AudioHelper.PlayOneShot(audio, Sfx.Zap, 1);
        Destroy(Life);
    }
}
