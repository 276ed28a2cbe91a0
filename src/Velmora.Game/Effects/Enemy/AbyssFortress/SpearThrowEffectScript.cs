/*
 * Shows a spear thrown from Origin at the target. Place sets the effect on Origin, and Run starts
 * Hurl, which moves two things at once: the whole effect flies to the target while the spear
 * slides on its own local X. The hit flag chooses the closing sound and decides whether the wound
 * runs.
 */
namespace Velmora.Game;

/// <summary>A spear that is drawn back and hurled.</summary>
public sealed class SpearThrowEffectScript : BaseEffect
{
    private const float DrawBack = -0.5f;

    /// <summary>The share of the flight after which the spear trails.</summary>
    private const float TrailShare = 0.2f;

    private readonly Trail trail;
    private readonly Sprite spear;

    public SpearThrowEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.25f, 0.22f, 0.25f);
        WoundEffectPrefab = Template.Of<HitWhite4Manager>();
        trail = Add(new Trail(Palette.Steel.Mid, 0.4f, picture: Motes.Band) { IsEmitting = false });
        spear = Add(new Sprite(Weapons.Spear, 2.6f) { Alpha = 0, Pivot = new(0.8f, 0.5f) });
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Hurl(acceptEffect));

    protected override void Place() => StandOn(Origin);

    private Routine Hurl(bool lands)
    {
        spear.AlphaTo(1, PrepareTime);
        spear.MoveLocalXTo(DrawBack, PrepareTime);
        yield return Wait.For(PrepareTime);
        PlaySound(Sfx.Throw);
        // The trail starts 0.2 * 0.22 = 0.044 s into the flight, so the slow start leaves none.
        After(TrailShare * EffectTime, () => trail.IsEmitting = true);
        // Undoes the draw-back during the flight, so the spear arrives level with the effect.
        spear.MoveLocalXTo(0, EffectTime);
        MoveTo(Target.Position, EffectTime).Ease(Ease.InCubic);
        yield return Wait.For(EffectTime);
        trail.IsEmitting = false;
        PlaySound(lands ? Sfx.Stab : Sfx.Swing);
        spear.AlphaTo(0, AfterTime);
        if (lands)
        {
            RunWound();
        }
    }
}
