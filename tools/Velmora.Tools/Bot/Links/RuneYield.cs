using Velmora.Game;

namespace Velmora.Tools;

/// <summary>What a player who has read a rune's card expects of it, which is often more than its preview shows.</summary>
internal sealed record RuneYield(float Damage, float Health, float Armor, float Gold)
{
    /// <summary>Damage that counts only against a distant enemy.</summary>
    public float FarDamage { get; init; }

    /// <summary>On the whole attack.</summary>
    public float Factor { get; init; } = 1;

    /// <summary>The casts that the link must hold before <see cref="Factor"/> counts.</summary>
    public int CastsNeeded { get; init; }

    /// <summary>The steam or fire that it gives, or takes when negative. Unpaid, it yields only its plain numbers.</summary>
    public int Fuel { get; init; }

    /// <summary>Unpaid, it ends the walk.</summary>
    public bool NeedsFuel { get; init; }

    /// <summary>After a blow from close by, the hero links again before the enemies act.</summary>
    public bool EarnsCombo { get; init; }

    /// <summary>The hero lands no blow on an enemy that follows it.</summary>
    public bool ReplacesBlow { get; init; }

    /// <summary>What it leaves on an enemy that survives the blow, in points of damage.</summary>
    public float OnHit { get; init; }

    /// <summary>What it is worth to leave a fine rune lying until it is needed.</summary>
    public float Reserve { get; init; }

    /// <summary>The worth of everything else that it does, in hit points.</summary>
    public float Extra { get; init; }

    public static RuneYield Of(BaseBlock rune, PlayerInfoModel hero)
    {
        var preview = rune.ActiveTest();
        var plain = new RuneYield(preview.Damage, preview.HpRecover, preview.Shield, preview.Coin)
        {
            // A fine rune that is of no use only keeps a better one off the board.
            Reserve = DeckSense.Worth(rune) > 0.5f ? (int)rune.Quality : -0.2f * (int)rune.Quality,
        };
        return hero.Playerclass switch
        {
            PlayerClass.Hunter => OfHunter(rune, OfBrakk(rune, plain, hero), rune.Battle_Manager),
            PlayerClass.Warlock => OfWarlock(rune, plain, rune.Battle_Manager),
            _ => OfBrakk(rune, plain, hero),
        };
    }

    private static RuneYield OfBrakk(BaseBlock rune, RuneYield plain, PlayerInfoModel hero)
    {
        var grade = rune.CurrentUpgrade == 0 ? 1 : 2;
        var plights = (hero.CurrentShield <= 0 ? 1 : 0) + (2 * hero.CurrentHp < hero.HpMax ? 1 : 0);
        return rune switch
        {
            DieHardManager => plain with { Damage = plain.Damage + (2 + grade) * plights },
            SharpStrikeManager => plain with { Factor = 1 + grade },
            DoubleStrikeManager => plain with { Factor = 1 + 0.3f * grade },
            FatAttackManager => plain with { Factor = 1 + 0.2f * grade * (2 - plights) },
            BurnBladeManager => plain with { OnHit = 2 * grade },
            LifeLeechManager or ImpactStrikeManager or SuperSpearManager => plain with { OnHit = 8 },
            CoinSwordManager => plain with { Damage = plain.Damage + hero.Coin / 100 },
            FlyAttackShieldManager or GoldSmiteManager => plain with { ReplacesBlow = true },
            ShieldRecoverManager => plain with { Health = grade },
            StrongTowerShieldManager or FullPrepareManager => plain with { Armor = 15 },
            BigPotionManager => plain with { Health = 1 + MathF.Max(1, 0.04f * grade * (hero.HpMax - hero.CurrentHp)) },
            RestorePotionManager or HealSplashManager => plain with { Health = 3 * grade },
            HealHormoneManager or LifeInfusePotion => plain with { Health = 0.1f * grade * hero.HpMax },
            MagicDiceManager => plain with { Extra = 25 },
            WeaponCoinManager or FuryPotionManager => plain with { Extra = -5 },
            _ => plain,
        };
    }

    private static RuneYield OfHunter(BaseBlock rune, RuneYield plain, BattleManager battle)
    {
        var steam = battle.GetPower(PowerType.Steam);
        var pressure = (int)HunterPower.PressureOf(steam);
        var isUpgraded = rune.CurrentUpgrade != 0;
        return rune switch
        {
            ChargeSwordManager or CruelShieldManager => plain with { Fuel = 1 },
            SteamShieldManager => plain with { Fuel = 2 },
            SteamMachineManager => plain with { Fuel = 3 },
            CompressShieldManager => plain with { Fuel = 5 },
            StrongSteamShieldManager => plain with { Fuel = 15 },
            SteamGuardianManager => plain with { Fuel = 1, Armor = plain.Armor + (pressure >= 2 ? 2 : 0) },
            SteamHealthManager => plain with { Health = plain.Health + (steam > 0 ? 2 : 0) },
            EvaporationManager => plain with { Health = steam / 2 },
            SteamSwordManager => plain with { Damage = plain.Damage + 2 * Math.Max(0, pressure - 1) },
            SteamAimManager => plain with { FarDamage = 2 },
            SteamAccelerateManager => plain with { OnHit = 4, EarnsCombo = true },
            SteamRifleManager => plain with { Fuel = isUpgraded ? -5 : -10, NeedsFuel = true },
            SteamShotgunManager or SteamSniperManager => plain with { Fuel = isUpgraded ? -10 : -15, NeedsFuel = true },
            SteamExploManager => plain with { Fuel = -steam, Factor = 1 + 0.02f * steam, Health = steam },
            MachineGunManager => plain with { Fuel = -steam, Factor = MathF.Max(0.1f, steam / 30f) },
            WantedManager => plain with { ReplacesBlow = true },
            _ => plain,
        };
    }

    private static RuneYield OfWarlock(BaseBlock rune, RuneYield plain, BattleManager battle)
    {
        var isUpgraded = rune.CurrentUpgrade != 0;
        var hasFrost = battle.GetPower(PowerType.Ice) >= 3;
        return rune switch
        {
            ElementCastManager when battle.ElementsWith(2).Count > 0 => plain with { Damage = plain.Damage + (isUpgraded ? 3 : 1) },
            DmgGrowthManager => plain with { Fuel = isUpgraded ? -2 : -1, FarDamage = isUpgraded ? 5 : 2 },
            FireBallManager => plain with { Fuel = -3, Factor = isUpgraded ? 2.5f : 2, CastsNeeded = 6, OnHit = 8 },
            BigFireBallManager => plain with { Fuel = -4, Factor = 2, CastsNeeded = 6, OnHit = 15 },
            FireAttackManager => plain with { OnHit = 1 },
            BurnMakerManager => plain with { OnHit = 15 },
            IceAttackManager when hasFrost => plain with { OnHit = 0.5f },
            IceBallManager when hasFrost => plain with { OnHit = 5 },
            AllFrozenManager when battle.GetPower(PowerType.Ice) >= 10 => plain with { Extra = 20 },
            WarlockFrostShieldManager when hasFrost => plain with { Armor = plain.Armor + 1 },
            FireAttachManager => plain with { Fuel = 1 },
            FireAttackUpManager or SecretPotionManager => plain with { Fuel = 10 },
            FastFrozenManager => plain with { Extra = 15 },
            _ => plain,
        };
    }
}
