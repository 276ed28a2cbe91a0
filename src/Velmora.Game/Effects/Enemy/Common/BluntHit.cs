/*
 * Starts the lunge and slash at once, and leaves the sparks and sound to a callback after
 * PrepareTime; acceptEffect changes only the sound, so sparks fly on a miss too.
 */
namespace Velmora.Game;

/// <summary>A plain blow: the attacker lunges, and sparks fly from the target.</summary>
public abstract class BluntHit : BaseEffect
{
    private readonly Ramp ramp;

    protected BluntHit(Ramp ramp)
    {
        this.ramp = ramp;
        (PrepareTime, EffectTime, AfterTime) = (0.08f, 0.05f, 0.22f);
    }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        meleeCast();
        Fx.Slash(Origin.Position, Target.Position, ramp);
        After(PrepareTime, () =>
        {
            Fx.Burst(EnemyFx.Near(Target, 0.3f), Bursts.Hit(ramp));
            PlaySound(acceptEffect ? Sfx.Hit : Sfx.Swing, acceptEffect ? 0.5f : 1);
        });
    }
}
