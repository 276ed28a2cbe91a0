/*
 * The constructor leaves the shield tiny and invisible, and OnCreated queues its whole show: it
 * grows, sounds once it is full, then swells and fades until the last tween destroys it.
 */
namespace Velmora.Game;

/// <summary>A ghostly shield that springs up over a cell, rings and fades.</summary>
public sealed class ShieldFlare : Sprite
{
    public const float Duration = 1;

    private const float FullAlpha = 0.75f;
    private const float FadeTime = 0.2f;

    private readonly float growTime;
    private readonly float shownTime;

    public ShieldFlare(Ramp ramp, float growTime = 0.5f, float shownTime = Duration - FadeTime)
        : base(Art.Glyph("shield", ramp), 2.8f)
    {
        (this.growTime, this.shownTime) = (growTime, shownTime);
        (Layer, Alpha, Scale) = (Engine.Layer.Effects, 0, new Vector2(0.1f));
        Add(new Particles(Streams.Twinkle(ramp, 2.4f) with { Rate = 20 }) { AutoPlay = true });
    }

    protected override void OnCreated()
    {
        AlphaTo(FullAlpha, growTime / 2);
        ScaleTo(1, growTime).Ease(Ease.OutBack).OnDone(() => this.PlayClipOneShot(Sfx.Shield));
        // The delay counts from creation, not from the end of the growth, so shownTime must not be
        // shorter than growTime or two scale tweens overlap. By default the end comes at 0.8 + 0.2
        // = 1 second, which is Duration.
        FadeTo(0, FadeTime).Delay(shownTime);
        ScaleTo(1.3f, FadeTime).Delay(shownTime).OnDone(() => Destroy());
    }
}
