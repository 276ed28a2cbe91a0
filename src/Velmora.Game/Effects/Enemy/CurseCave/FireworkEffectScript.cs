/*
 * Shoots the rockets listed in Rockets one after another, each to its own spot near the target,
 * where Pop bursts it in the same colour. SetOff gathers sparks first, then staggers the launches.
 */
namespace Velmora.Game;

/// <summary>The skeleton mage's pride: three rockets that come down on the target, each in its own colour.</summary>
public sealed class FireworkEffectScript : BaseEffect
{
    private const float Stagger = 0.1f;
    private const float FlightTime = 0.45f;

    private static readonly (Ramp Color, float Arc)[] Rockets = [(Palette.Wind, 1.6f), (Palette.Magic, -1.2f), (Palette.Fire, 2.8f)];

    /// <summary>
    /// Three rockets give 0.45 + 2 * 0.1 = 0.65 s. They start at 0.3, 0.4 and 0.5 s, and the last
    /// pops at 0.95 s, just as EffectTime ends.
    /// </summary>
    public FireworkEffectScript() => (PrepareTime, EffectTime, AfterTime) = (0.3f, FlightTime + (Rockets.Length - 1) * Stagger, 0.3f);

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(SetOff());

    private Routine SetOff()
    {
        Fx.Burst(Origin.Position, Streams.Gather(Palette.Gold) with { Duration = PrepareTime });
        PlaySound(Sfx.Rocket);
        yield return Wait.For(PrepareTime);

        foreach (var (color, arc) in Rockets)
        {
            // The spot is picked once per rocket and shared with Pop, so the burst appears where
            // the rocket lands.
            var end = EnemyFx.Near(Target);
            Fx.Shoot(Origin.Position, end, FlightTime, color, Motes.Star, arc);
            After(FlightTime, () => Pop(end, color));
            yield return Wait.For(Stagger);
        }
    }

    private void Pop(Vector2 at, Ramp color)
    {
        Fx.Burst(at, Bursts.Flash(color), Bursts.Sparks(color, 24), Bursts.Glitter(color, 18) with { Gravity = new(0, -5) });
        PlaySound(Sfx.Explosion.Softened(0.6f));
    }
}
