/*
 * Fills in what FistEffect shows on landing: a fire burst mixed with debris, and a sound.
 */
namespace Velmora.Game;

/// <summary>A fist of molten rock.</summary>
public sealed class FireFistEffectScript() : FistEffect(Palette.Fire, endHeight: 0.7f)
{
    protected override void Land()
    {
        Fx.Burst(Position, [.. Bursts.Fire, Bursts.Debris(Palette.Attack)]);
        PlaySound(Sfx.FireHit);
    }
}
