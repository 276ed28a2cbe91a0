namespace Velmora.Game;

/// <summary>Slam: a war hammer swung down on the target.</summary>
public sealed class HammerEffectScript : MeleeEffect
{
    private const float Length = 2.3f;

    /// <summary>The swing overshoots, so it reaches the target this long before it ends.</summary>
    private const float Overshoot = 0.1f;

    private readonly Sprite hammer;

    public HammerEffectScript()
        : base(Bursts.Cloud(Palette.Stone, 6) with { Radius = (0.5f, 0.8f) })
    {
        (PrepareTime, EffectTime, AfterTime, Priority) = (0.05f, 0.22f, 0.25f, 2);
        (HitClip, SwingClip) = (Sfx.Hammer, null);
        WoundEffectPrefab = Template.Of<HitYellowEffectScript>();
        hammer = Add(new Sprite(Weapons.Hammer, Length) { Pivot = new(0, 0.5f), Alpha = 0 }, -Length * 0.75f, -0.3f);
    }

    protected override void Place()
    {
        base.Place();

        // Mirrored for a target on the right, so that the hammer always comes from above.
        Scale = new Vector2(1, Right.X > 0 ? -1 : 1);
    }

    protected override Routine Strike(bool isHit)
    {
        hammer.AlphaTo(1, PrepareTime);
        hammer.Animate(60, -15, EffectTime, angle => hammer.LocalRotation = -angle).Ease(Ease.OutBack);
        hammer.AlphaTo(0, 0.1f).Delay(0.35f);
        Swing();
        yield return Wait.For(EffectTime - Overshoot);
        Land(isHit);
    }
}
