/*
 * Fires a burst from the gatling gun, with its length fixed in Init and its damage in Run. Init
 * turns the steam at hand into a bullet count and sets EffectTime to match, then Strafe launches
 * that many MachineGunBulletEffect, paying for each as it leaves.
 */
namespace Velmora.Game;

/// <summary>As many bullets as the steam pays for, each with <c>Param</c> percent of the attack's damage.</summary>
public sealed class MachineGunEffect : BaseEffect
{
    public const int SteamPerBullet = 3;

    private const float FireTime = 0.1f;
    private const float ScaldedFactor = 1.5f;

    /// <summary>A longer burst lets off steam as it starts.</summary>
    private const int ShortBurst = 5;

    private readonly HeldGun gun;
    private readonly Particles charge;
    private int bulletSpend;
    private int bulletNum;

    public MachineGunEffect()
    {
        (PrepareTime, AfterTime, Priority) = (0.35f, 0.3f, 5);
        gun = Add(new HeldGun(Guns.Gatling, Palette.Fire));
        charge = Add(new Particles(Streams.Gather(Palette.Gold) with { Duration = PrepareTime }));
    }

    public override void Init(BaseBlock origin, BaseBlock target, List<BaseBlock> blocks)
    {
        base.Init(origin, target, blocks);
        bulletSpend = (int)(Battle_Manager.CheckPowerRate(origin, PowerType.Steam) * SteamPerBullet);
        // At a rate of 1, a bullet costs 3 steam, so 10 steam gives 3 bullets and an EffectTime of
        // 0.3 seconds. A cost of zero would break the division, so it gives one bullet, as does
        // too little steam.
        bulletNum = bulletSpend > 0 ? Math.Max(1, Battle_Manager.GetPower(PowerType.Steam) / bulletSpend) : 1;
        EffectTime = FireTime * bulletNum;
    }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        var factor = BlockHelper.HasBuff<CrippleBuffScript>(Target) ? ScaldedFactor : 1;
        // With 20 damage, a Param of 50 and a crippled target, a bullet deals 20 * 50 * 1.5 / 100
        // = 15. Fractions are dropped, but never below 1.
        Start(Strafe(Math.Max(1, (int)(CurrentDamageInCombat * Param * factor / 100))));
    }

    protected override void Place() => StandOn(Origin);

    private Routine Strafe(int bulletDmg)
    {
        gun.Raise();
        charge.Play();
        PlaySound(Sfx.Gears);
        yield return Wait.For(PrepareTime);
        if (bulletNum > ShortBurst)
        {
            Template.Of<SteamBigRelaseEffectScript>().Launch(Origin, Target, BaseSubEffect.RunMode.InCombat);
        }

        for (var i = 0; i < bulletNum; i++)
        {
            gun.Fire();
            Template.Of<MachineGunBulletEffect>().Launch(Origin, Target, bullet => bullet.SetDamage(bulletDmg));
            // Paid inside the loop, so the steam falls bullet by bullet.
            Battle_Manager.ChargePower(PowerType.Steam, -bulletSpend);
            yield return Wait.For(FireTime);
        }

        gun.Lower(FireTime);
    }
}
