/*
 * Adds a fiery burst and its sound to the MissileSpell flight, whose timings it keeps.
 */
namespace Velmora.Game;

/// <summary>A ball of fire.</summary>
public sealed class WarlockFireBallEffectScript() : MissileSpell(Palette.Fire, null, 1.3f, Shedding(Motes.Flame, Palette.Fire, 0.8f))
{
    protected override void Explode()
    {
        Fx.Burst(Target.Position, [.. Bursts.Fire, Bursts.Wave(Palette.Fire)]);
        PlaySound(Sfx.FireHit);
    }
}
