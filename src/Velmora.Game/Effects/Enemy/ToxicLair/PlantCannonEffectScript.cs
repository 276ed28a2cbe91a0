/*
 * Raises a PodCannon beside the origin, fires one pip at the target and wounds it when the flight
 * ends. Run starts Shoot, whose waits keep sound, shot and hit in step.
 */
namespace Velmora.Game;

/// <summary>One shot from a pod that the attacker grows for it.</summary>
public sealed class PlantCannonEffectScript : BaseEffect
{
    private const float SoundDelay = 0.1f;

    private readonly PodCannon cannon;

    public PlantCannonEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.45f, 0.4f, 0.2f);
        WoundEffectPrefab = Template.Of<PosionHitScript>();
        cannon = Add(new PodCannon(size: 2), 0.9f, 0);
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Shoot());

    protected override void Place() => StandOn(Origin);

    private Routine Shoot()
    {
        // Half of EffectTime, 0.2 s, so the hit comes 0.65 s after the start. The fade waits out
        // the other half.
        var flightTime = EffectTime / 2;
        cannon.Raise(PrepareTime / 2);
        After(PrepareTime / 2 + SoundDelay, () => PlaySound(Sfx.Spit));
        yield return Wait.For(PrepareTime);
        cannon.Fire(Target.Position, flightTime).Ease(Ease.InQuad);
        yield return Wait.For(flightTime);
        RunWound();
        PlaySound(Sfx.Splat);
        cannon.FadeTo(0, AfterTime).Delay(EffectTime - flightTime);
    }
}
