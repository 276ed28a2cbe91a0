/*
 * Moves the attacker's own block to the target and back, with this effect flying beside it only to
 * draw the trail. Run starts Dive, which times both moves alike so that the trail keeps to the
 * attacker.
 */
namespace Velmora.Game;

/// <summary>The attacker itself dives at the target and flutters back to its cell.</summary>
public sealed class BatChargeEffectScript : BaseEffect
{
    private readonly Trail trail;

    public BatChargeEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.1f, 0.3f, 0.5f);
        trail = Add(new Trail(Palette.Magic.Mid, 1.3f, picture: Motes.Band) { Layer = Engine.Layer.Board, Order = 75 });
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Dive());

    protected override void Place() => Position = Origin.Position;

    private Routine Dive()
    {
        // Both places are read once, before anything moves: home would be lost after the dive, and
        // a second call to Near could give another spot.
        var (home, prey) = (Origin.Position, EnemyFx.Near(Target));
        Origin.ReadyMove();
        yield return Wait.For(PrepareTime);
        Origin.MoveTo(prey, EffectTime).Ease(Ease.InExpo);
        MoveTo(prey, EffectTime).Ease(Ease.InExpo);
        yield return Wait.For(EffectTime);
        // Stops the trail at the hit, since this effect does not follow the attacker home.
        trail.IsEmitting = false;
        Fx.Burst((prey + Target.Position) / 2, [.. Bursts.Hit(Palette.Magic), Bursts.Wave(Palette.Magic)]);
        PlaySound(Sfx.HitHeavy);
        PlaySound(Sfx.Wings);
        Origin.MoveAlong([Target.Position, prey, home + Dice.Looks.InCircle(1), home, home], AfterTime);
    }
}
