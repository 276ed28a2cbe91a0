/*
 * Enters Brakk's rune classes in the shared BlockCatalogue under his player class. Register goes
 * through one private helper, which fixes the class so that an entry needs just a type and an id.
 * The part of the id before the dash groups the runes: attack under 2, defense under 3, potions
 * under 4 and gold under 5.
 */
namespace Velmora.Game;

/// <summary>Brakk's runes, by id.</summary>
internal static class BrakkBlocks
{
    /// <summary>
    /// An id is written twice, here and in the rune's own constructor: NormalAxeManager is added as
    /// 2-1 and passes "2-1" to its base. Change both together, or the catalogue and the rune will
    /// disagree.
    /// </summary>
    public static void Register()
    {
        Add<NormalAxeManager>("2-1");
        Add<DoubleStrikeManager>("2-2");
        Add<SharpStrikeManager>("2-3");
        Add<ImpactStrikeManager>("2-4");
        Add<BurnBladeManager>("2-5");
        Add<FireNovaSwordManager>("2-6");
        Add<DragonBreath>("2-7");
        Add<HeavyHammerManager>("2-8");
        Add<JumpAttackManager>("2-9");
        Add<FatAttackManager>("2-10");
        Add<CoinSwordManager>("2-11");
        Add<DeadlyThrowManager>("2-12");
        Add<LifeLeechManager>("2-13");
        Add<SuperSpearManager>("2-14");
        Add<DieHardManager>("2-15");

        Add<NormalShieldManager>("3-1");
        Add<ShieldRecoverManager>("3-2");
        Add<LargeShieldManager>("3-3");
        Add<FlyingGuardManager>("3-4");
        Add<StrongBucklerManager>("3-5");
        Add<IronProtectorManager>("3-6");
        Add<FireRamblerManager>("3-7");
        Add<StrongTowerShieldManager>("3-8");
        Add<FlyAttackShieldManager>("3-9");
        Add<ThornsShieldManager>("3-10");
        Add<FullPrepareManager>("3-11");
        Add<MagnetShieldManager>("3-12");
        Add<FireEaterManager>("3-13");
        Add<FireJumpManager>("3-14");

        Add<HpPotionManager>("4-1");
        Add<BigPotionManager>("4-2");
        Add<RestorePotionManager>("4-3");
        Add<CleansingPotionManager>("4-4");
        Add<FuryPotionManager>("4-5");
        Add<LifeInfusePotion>("4-6");
        Add<HealSplashManager>("4-7");
        Add<StrongPotionManager>("4-8");
        Add<ExtremPotionManager>("4-9");
        Add<HealHormoneManager>("4-10");
        Add<FireDissolveManager>("4-11");
        Add<HotAbsorbManager>("4-12");

        Add<GoldCoinManager>("5-1");
        Add<GoldBarManager>("5-2");
        Add<QuestionCoinManager>("5-3");
        Add<DiamondManager>("5-4");
        Add<PeaceMongerManager>("5-5");
        Add<GoldSmiteManager>("5-6");
        Add<MagicCoinManager>("5-7");
        Add<PirateCoinManager>("5-8");
        Add<CoinShieldManager>("5-9");
        Add<WeaponCoinManager>("5-10");
        Add<BombCoinManager>("5-11");
        Add<MagicDiceManager>("5-12");
        Add<FocusTradeManager>("5-13");
        Add<StandinCoinManager>("5-14");
        Add<CoinBagManager>("5-15");
    }

    /// <summary>
    /// The new() constraint demands a public constructor without parameters, so a rune must supply
    /// its id, quality and art to its base by itself. A class that needs arguments will not compile
    /// here.
    /// </summary>
    private static void Add<T>(string id) where T : RuneBlock, new() => BlockCatalogue.Add<T>(PlayerClass.Brakk, id);
}
