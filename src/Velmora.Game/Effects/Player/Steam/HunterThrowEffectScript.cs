/*
 * Shoots a bolt that takes the whole PrepareTime, 0.22 seconds, to reach the target, where Land
 * adds the steam and the sound.
 */
namespace Velmora.Game;

/// <summary>A brass bolt, driven to its target by steam.</summary>
public sealed class HunterThrowEffectScript : BaseEffect
{
    private readonly Projectile bolt;

    public HunterThrowEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime, Priority) = (0.22f, 0.02f, 0.2f, 1);
        bolt = Add(new Projectile(Palette.Steam, Guns.Bolt, 1.3f));
    }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        // A rejected attack passes no callback, so the bolt still flies but ends without burst or
        // sound.
        bolt.FlyTo(Target.Position, PrepareTime).OnDone(acceptEffect ? Land : null);
    }

    protected override void Place() => StandOn(Origin);

    private void Land()
    {
        Fx.Burst(Target.Position, [Bursts.Cloud(Palette.Steam, 5), .. Bursts.Hit(Palette.Steel)]);
        PlaySound(Sfx.ArrowHit);
    }
}
