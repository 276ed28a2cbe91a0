/*
 * Applies attack modifiers directly to a hit on a near or a far enemy and reads the changed
 * numbers from the model. The test framework builds a new instance for each case, so the battle
 * and its two enemies start fresh and are disposed afterwards.
 */
namespace Velmora.Game.Tests;

public sealed class ModifierTests : IDisposable
{
    private readonly BattleSession battle = new();
    private readonly EnemyBaseBlock near;
    private readonly EnemyBaseBlock far;

    public ModifierTests() => (near, far) = (battle.Place<SkullManager>(1, 1), battle.Place<SkullManager>(0, 2));

    public void Dispose() => battle.Dispose();

    [Fact]
    public void AimsAddUpAndCountOnlyFromAfar()
    {
        var link = new BlockActiveModel { PreAttackEffects = [new RangeAim().SetDmg(3)] }
            + new BlockActiveModel { PreAttackEffects = [new RangeAim().SetDmg(4)] };
        // Adding two models merges their aims into one modifier worth 3 + 4 = 7, which the far hit
        // gains and the near one does not.
        var aim = Assert.Single(link.PreAttackEffects);

        Assert.Equal((10, 17), (Hit(aim, near).Damage, Hit(aim, far).Damage));
    }

    [Fact]
    public void AccelerationRaisesOnlyWhatIsThereAndCombosFromCloseBy()
    {
        var hit = Hit(new SteamAccelerate().SetDmgrate(55, 0), far, new() { Damage = 10, HealthDamage = 3, ShieldDamageRate = 0.1f });
        // 55% more is cut down to whole numbers: 15.5 becomes 15 and 4.65 becomes 4. Fields at
        // zero stay zero, while the shield rate gains 0.55 itself.
        Assert.Equal((15, 4, 0, 0f), (hit.Damage, hit.HealthDamage, hit.ShieldDamage, hit.HealthDamageRate));
        Assert.Equal(0.65f, hit.ShieldDamageRate, 0.001f);
        // Checked before the near hit, which sets this flag on the shared battle.
        Assert.False(battle.Battle.NeedCombo);

        Assert.Equal(10, Hit(new SteamAccelerate().SetDmgrate(55, 0), near).Damage);
        Assert.True(battle.Battle.NeedCombo);
    }

    [Fact]
    public void TheSniperCountsDebuffsAndGunsTheirUpgrade()
    {
        Assert.Equal((10, 10), (Hit(new SteamSniper().SetRate(50), far).Damage, Hit(new GunUpgradePrefix(), far).Damage));

        far.AddBuff(NewBuff<BurnBuffScript>(far, 0));
        // Not a debuff, so it must not count: one debuff at 50 gives 15, two would give 20.
        far.AddBuff(NewBuff<HealingBuffScript>(far, 1));
        battle.Hero.AddBuff(NewBuff<GunUpgradeBuffScript>(battle.Player, 35), battle.Battle);

        // The gun upgrade of 35 gives 13.5, cut to 13.
        Assert.Equal((15, 13), (Hit(new SteamSniper().SetRate(50), far).Damage, Hit(new GunUpgradePrefix(), far).Damage));
    }

    private T NewBuff<T>(BaseBlock carrier, int tag) where T : BuffBase, new()
    {
        var buff = Template.Of<T>().Spawn();
        buff.Init(tag, battle.Battle.Blocks, carrier, 3);
        return buff;
    }

    private BlockActiveModel Hit(BasePlayerPreAttackEffect modifier, EnemyBaseBlock enemy, BlockActiveModel? model = null)
    {
        // A fresh model by default, because Run alters the one it is given.
        model ??= new() { Damage = 10 };
        modifier.Init(battle.Player, battle.Battle);
        modifier.Run(model, enemy);
        return model;
    }
}
