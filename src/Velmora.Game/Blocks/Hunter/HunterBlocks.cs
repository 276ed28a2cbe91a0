/*
 * Ties each Hunter rune class to a string id in BlockCatalogue, under PlayerClass.Hunter. Register
 * lists the pairs and Add supplies the class, so a rune that is missing from the list is not
 * registered here. The compiler can't check an id against its class, so a new or moved rune needs
 * care in both places.
 */
namespace Velmora.Game;

/// <summary>The Hunter's runes, by id. The plainest potions and coins are Brakk's kinds.</summary>
internal static class HunterBlocks
{
    public static void Register()
    {
        Add<SteamSwordManager>("2-1");
        Add<SteamThrowScript>("2-2");
        Add<ChargeSwordManager>("2-3");
        Add<SteamRifleManager>("2-4");
        Add<SteamShotgunManager>("2-5");
        Add<SharpBulletBlockManager>("2-6");
        Add<SteamAccelerateManager>("2-7");
        Add<SteamAimManager>("2-8");
        Add<SteamSniperManager>("2-9");
        Add<SteamExploManager>("2-10");
        Add<MachineGunManager>("2-11");
        Add<PrepareBladeManager>("2-12");
        Add<ScaldBulletManager>("2-13");
        Add<HandGunManager>("2-14");
        Add<TunderBulletBlockManager>("2-15");

        // The ids of this group repeat those that the defense runes pass to their base
        // constructor; change the two together.
        Add<SmokeBulletBlockManager>("3-1");
        Add<SteamShieldManager>("3-2");
        Add<CompressShieldManager>("3-3");
        Add<StrongSteamShieldManager>("3-4");
        Add<DecompressionManager>("3-5");
        Add<SteamMachineManager>("3-6");
        Add<CruelShieldManager>("3-7");
        Add<SteamTrapShieldManager>("3-8");
        Add<SteamGuardianManager>("3-9");
        Add<SteamBulletBlockManager>("3-10");
        Add<DisassembleManager>("3-11");
        Add<ScaldShieldManager>("3-12");

        // The potions from 4-5 to 4-11 name the same ids in their own constructors, so these pairs
        // must match as well.
        Add<HpPotionManager>("4-1");
        Add<BigPotionManager>("4-2");
        Add<RestorePotionManager>("4-3");
        Add<CleansingPotionManager>("4-4");
        Add<SteamExtremePotionManager>("4-5");
        Add<SteamReactionManager>("4-6");
        Add<SteamHealthManager>("4-7");
        Add<AidBulletManager>("4-8");
        Add<EvaporationManager>("4-9");
        Add<SteamExplosionManager>("4-10");
        Add<HotGunManager>("4-11");

        Add<GoldCoinManager>("5-1");
        Add<GoldBarManager>("5-2");
        Add<QuestionCoinManager>("5-3");
        Add<DiamondManager>("5-4");
        Add<CoinBulletManager>("5-5");
        Add<WantedManager>("5-6");
        Add<HotBuyManager>("5-7");
        Add<SteamMarketManager>("5-8");
        Add<FusingPointManager>("5-9");
        Add<ScaldCoinManager>("5-10");
        Add<HotSliverCoinManager>("5-11");
        Add<UpgradeCoinManager>("5-12");
    }

    /// <summary>
    /// The new() constraint demands a public constructor without parameters, so a rune that takes
    /// arguments won't compile here. The RuneBlock constraint keeps other blocks out.
    /// </summary>
    private static void Add<T>(string id) where T : RuneBlock, new() => BlockCatalogue.Add<T>(PlayerClass.Hunter, id);
}
