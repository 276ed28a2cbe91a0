/*
 * Draws an arrow at the attacker and flies it to a spot near the target at a roughly constant
 * pace. Place must run before Run, because it works out the EffectTime that the constructor leaves
 * unset. Shoot then aims, waits, flies and runs the wound without looking at acceptEffect.
 */
namespace Velmora.Game;

/// <summary>An arrow that is drawn and loosed. The hit lands when it arrives, however far that is.</summary>
public sealed class EnemyArrowEffectScript : BaseEffect
{
    private const float Speed = 30;

    private static readonly Picture Arrow = Picture.Of(
        256, 64,
        [
            .. Art.Styled(Shape.Box(new Rect(24, 27, 184, 10)), Palette.Wood, outline: 5),
            .. Art.Styled(Shape.Path("M10 12h40l20 20-20 20H10l18-20z"), Palette.Blood, outline: 5),
            .. Art.Styled(Shape.Path("M194 12l52 20-52 20 10-20z"), Palette.Steel, outline: 5),
        ]);

    private readonly Sprite arrow;
    private readonly Trail trail;

    public EnemyArrowEffectScript()
    {
        (PrepareTime, AfterTime) = (0.25f, 0.2f);
        WoundEffectPrefab = Template.Of<HitWhite4Manager>();
        trail = Add(new Trail(Palette.Wind.Mid, 0.3f, picture: Motes.Band) { IsEmitting = false });
        arrow = Add(new Sprite(Arrow, 1.8f) { Alpha = 0 });
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Shoot());

    protected override void Place()
    {
        StandOn(Origin);
        // A target 6 units away gives 6 / 30 = 0.2 s of flight.
        EffectTime = Vector2.Distance(Origin.Position, Target.Position) / Speed;
    }

    private Routine Shoot()
    {
        // Picked once, so that the arrow turns towards the same shifted spot that it flies to.
        var aim = EnemyFx.Near(Target, 0.2f);
        AimAt(aim);
        arrow.AlphaTo(1, PrepareTime);
        yield return Wait.For(PrepareTime);
        trail.IsEmitting = true;
        PlaySound(Sfx.Arrow);
        arrow.MoveLocalXTo(-0.8f, EffectTime);
        MoveTo(aim, EffectTime).Ease(Ease.InSine);
        yield return Wait.For(EffectTime);
        PlaySound(Sfx.ArrowHit);
        RunWound();
        // The arrow stays in the target for AfterTime before it fades.
        yield return Wait.For(AfterTime);

        arrow.AlphaTo(0, 0.1f);
        trail.IsEmitting = false;
    }
}
