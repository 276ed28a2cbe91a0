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

        Add<SteamShieldManager>("3-2");

        Add<HpPotionManager>("4-1");
        Add<BigPotionManager>("4-2");
        Add<RestorePotionManager>("4-3");
        Add<CleansingPotionManager>("4-4");

        Add<GoldCoinManager>("5-1");
        Add<GoldBarManager>("5-2");
        Add<QuestionCoinManager>("5-3");
        Add<DiamondManager>("5-4");
    }

    private static void Add<T>(string id) where T : RuneBlock, new() => BlockCatalogue.Add<T>(PlayerClass.Hunter, id);
}
