/*
 * Shoots a grenade at the target for PrepareTime, then bursts, forks bolts and charges the
 * neighbouring runes in one delayed callback. SetElecType has to come before Run, which colours
 * the muzzle flash at once.
 */
namespace Velmora.Game;

/// <summary>A grenade that is shot straight at the target and charges the runes around it.</summary>
public sealed class ElecGrenadeEffectScript : ElecEffect
{
    private static readonly Picture Grenade = Art.Icon("stun-grenade", Palette.Steel);

    public ElecGrenadeEffectScript() => (PrepareTime, EffectTime, AfterTime) = (0.45f, 0.05f, 0.3f);

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        Fx.Burst(Origin.Position, Bursts.Flash(PoleColor));
        Fx.Shoot(Origin.Position, Target.Position, PrepareTime, PoleColor, Grenade);
        PlaySound(Sfx.Throw);
        // The runes change only on impact. Target.Position is read again here, so the burst
        // appears where the target is by then.
        After(PrepareTime, () =>
        {
            Fx.Burst(Target.Position, Bursts.Flash(PoleColor, 4), Bursts.Wave(PoleColor, 5), Bursts.Sparks(PoleColor, 20));
            Fork(Target.Position, count: 4, reach: 2);
            PlaySound(Sfx.Lightning);
            ChargeAround(Target);
        });
    }
}
