/*
 * Moves a sword sprite from the hero to the target with chained tweens instead of a routine. It
 * fades in for 0.15 seconds, flies for 0.25, and Land then bursts and fades it.
 */
namespace Velmora.Game;

/// <summary>Heroic Throw: a sword flung from the hero into the target.</summary>
public sealed class JumpAttackEffectScript : BaseEffect
{
    private readonly Sprite blade;
    private readonly Particles trailPs;
    private readonly Particles hitPs;

    public JumpAttackEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime, Priority) = (0.15f, 0.25f, 0.25f, 1);
        blade = Add(new Sprite(Weapons.Blade, 1.9f) { Pivot = new(0.75f, 0.5f), Alpha = 0, Order = 1 });
        // A child of the blade, so the trail follows it without being moved itself.
        trailPs = blade.Add(new Particles(Streams.Wake(Palette.Attack) with { Rate = 160 }) { Order = 0 });
        hitPs = Add(new Particles([.. Bursts.Hit(Palette.Attack), Bursts.Wave(Palette.Attack)]));
    }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        blade.AlphaTo(1, PrepareTime);
        // The trail starts with the flight, after the delay, and not while the sword is still
        // appearing.
        blade.MoveTo(Target.Position, EffectTime).Delay(PrepareTime).Ease(Ease.InCubic).OnStart(trailPs.Play).OnDone(Land);
    }

    protected override void Place() => StandOn(Origin);

    private void Land()
    {
        // These particles stand at the hero until now, so they are moved before they play.
        hitPs.Position = Target.Position;
        hitPs.Play();
        trailPs.Stop();
        blade.AlphaTo(0, AfterTime);
        PlaySound(Sfx.Stab);
    }
}
