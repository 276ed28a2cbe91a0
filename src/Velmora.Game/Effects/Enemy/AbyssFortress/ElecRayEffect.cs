/*
 * Spans one ElecArc per strand from origin to target for the prepare and effect times together,
 * then bursts on the target. Subclasses set those times and choose which runes to charge.
 */
namespace Velmora.Game;

/// <summary>Current that pours from the attacker into the target until the hit lands.</summary>
public abstract class ElecRayEffect(int strands, float width, SoundClip clip) : ElecEffect
{
    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        var time = PrepareTime + EffectTime;
        for (var i = 0; i < strands; i++)
        {
            Add(new ElecArc(Origin, Target, PoleColor, width)).Destroy(time);
        }

        var sparks = Bursts.Sparks(PoleColor, 0) with { Rate = 40 * strands, Duration = time };
        Fx.Burst(Origin.Position, Bursts.Flash(PoleColor), Streams.Gather(PoleColor) with { Duration = time });
        Fx.Burst(Target.Position, Bursts.Flash(PoleColor), sparks);
        PlaySound(clip);
        After(time, () => Fx.Burst(Target.Position, Bursts.Hit(PoleColor)));
        // Runes are charged as soon as the ray starts, without waiting for the hit.
        ChargeRunes();
    }

    protected abstract void ChargeRunes();
}
