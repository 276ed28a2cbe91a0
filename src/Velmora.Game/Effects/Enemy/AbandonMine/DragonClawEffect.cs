/*
 * Sweeps a claw picture over the target's position and leaves marks near the end of the sweep. A
 * dodged claw looks the same but sounds different and never reaches Land, which subclasses can
 * override.
 */
namespace Velmora.Game;

/// <summary>A dragon's great claw, raked across the target.</summary>
public abstract class DragonClawEffect : BaseEffect
{
    private readonly Ramp ramp;
    private readonly Sprite claw;

    protected DragonClawEffect(Ramp ramp)
    {
        this.ramp = ramp;
        (PrepareTime, EffectTime, AfterTime) = (0, 0.25f, 0.35f);
        claw = Add(new Sprite(Art.Icon("grasping-claws", ramp), 2.4f) { Alpha = 0 }, 1, 1.3f);
    }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        claw.AlphaTo(1, EffectTime / 3);
        // InBack first draws the claw slightly backwards, so most of the travel comes late, close
        // to the marks at 80 percent.
        claw.MoveLocalTo(new Vector2(-0.7f, -0.7f), EffectTime).Ease(Ease.InBack);
        claw.AlphaTo(0, AfterTime / 2).Delay(EffectTime);
        After(0.8f * EffectTime, () => EnemyFx.Claw(Position, -130, ramp));
        PlaySound(acceptEffect ? Sfx.Claw.Pitched(0.8f) : Sfx.SwingHeavy);
        if (acceptEffect)
        {
            After(EffectTime, Land);
        }
    }

    protected override void Place() => Position = Target.Position;

    protected virtual void Land() => RunWound();
}
