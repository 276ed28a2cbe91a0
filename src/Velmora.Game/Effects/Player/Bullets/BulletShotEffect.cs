namespace Velmora.Game;

/// <summary>The pistol cocks and fires a loaded bullet, which carries out its own rule where it lands.</summary>
public abstract class BulletShotEffect : GunShotEffect
{
    protected BulletShotEffect(Ramp color, params ParticleStyle[] explosion)
        : base(Guns.Pistol, color, 0.65f, explosion)
    {
        (PrepareTime, EffectTime, AfterTime) = (0.25f, 0.16f, 0.2f);
        WindUpClip = Sfx.Reload;
    }

    /// <summary>The hero's own damage, without what the link has gathered.</summary>
    protected static int HeroDamage => GameManager.Instance.PlayerInfo.Damage;
}
