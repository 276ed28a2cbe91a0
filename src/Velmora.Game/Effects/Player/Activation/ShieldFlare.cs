namespace Velmora.Game;

/// <summary>A ghostly shield that springs up over a cell, rings and fades.</summary>
public sealed class ShieldFlare : Sprite
{
    public const float Duration = 1;

    private const float FullAlpha = 0.75f;
    private const float GrowTime = 0.5f;
    private const float FadeTime = 0.2f;

    public ShieldFlare(Ramp ramp)
        : base(Art.Glyph("shield", ramp), 2.8f)
    {
        (Layer, Alpha, Scale) = (Engine.Layer.Effects, 0, new Vector2(0.1f));
        Add(new Particles(Streams.Twinkle(ramp, 2.4f) with { Rate = 20 }) { AutoPlay = true });
    }

    protected override void OnCreated()
    {
        AlphaTo(FullAlpha, GrowTime / 2);
        ScaleTo(1, GrowTime).Ease(Ease.OutBack).OnDone(() => this.PlayClipOneShot(Sfx.Shield));
        FadeTo(0, FadeTime).Delay(Duration - FadeTime);
        ScaleTo(1.3f, FadeTime).Delay(Duration - FadeTime).OnDone(() => Destroy());
    }
}
