/*
 * Changes the look and sounds of the MissileSpell flight, with spinning shards as its wake, and
 * keeps the base timings.
 */
namespace Velmora.Game;

/// <summary>A ball of ice that shatters on its target.</summary>
public sealed class WarlockIceBallEffectScript : MissileSpell
{
    public WarlockIceBallEffectScript()
        : base(Palette.Ice, Art.Icon("frozen-orb", Palette.Ice), 1.2f, Shedding(Motes.Shard, Palette.Ice, 0.5f) with { Spin = 200 }) =>
        LaunchClip = Sfx.Ice;

    protected override void Explode()
    {
        Fx.Burst(Target.Position, Bursts.Ice).SetScale(1.4f);
        PlaySound(Sfx.Shatter);
    }
}
