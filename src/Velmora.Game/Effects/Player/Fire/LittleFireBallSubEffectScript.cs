/*
 * Run throws the ball from near the origin to a point near the target, whatever the run mode, and
 * Land settles the hit when it arrives. Both ends are shifted at random, so that several balls do
 * not share one line.
 */
namespace Velmora.Game;

/// <summary>One small ball of fire: a little damage and a turn of burning, unless it is dodged.</summary>
public sealed class LittleFireBallSubEffectScript : BaseSubEffect
{
    public const float FlightTime = 0.25f;

    private const int Damage = 2;
    private const float Scatter = 0.7f;

    private readonly Particles muzzle;
    private readonly Projectile missile;

    public LittleFireBallSubEffectScript()
    {
        EffectTime = FlightTime;
        WoundEffectPrefab = Template.Of<FireWoundScript>();
        muzzle = Add(new Particles(Bursts.Flash(Palette.Fire, 1.2f), Bursts.Sparks(Palette.Fire, 5) with { Spread = 60 }));
        missile = Add(new Projectile(Palette.Fire, size: 0.65f));
    }

    public override void Run(RunMode runMode)
    {
        // The scatter is only for show: Land strikes Target itself, wherever the ball comes down.
        var aim = TransformHelper.Shift(Target.Position, Scatter, Scatter);
        Position = TransformHelper.Shift(Origin.Position, Scatter, Scatter);
        // The aim is taken from the current place, so Position has to be set first.
        AimAt(aim);
        muzzle.Play();
        missile.FlyTo(aim, EffectTime).OnDone(Land);
        PlaySound(Sfx.Fireball.Pitched(1.5f), 0.5f);
    }

    private void Land()
    {
        RunWound();
        PlaySound(Sfx.FireHit, 0.5f);
        // The wound and its sound have played by now, so a dodge only spares the enemy the damage
        // and the burn.
        if (Target is EnemyBaseBlock enemy && enemy.TryWound(Origin, Damage))
        {
            Template.Of<BurnBuffScript>().GiveTo(enemy, rounds: 1);
        }
    }
}
