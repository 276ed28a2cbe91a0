namespace Velmora.Game;

/// <summary>Brakk's runes, by id.</summary>
internal static class BrakkBlocks
{
    public static void Register()
    {
        Add<NormalAxeManager>("2-1");
        Add<DieHardManager>("2-15");

        Add<NormalShieldManager>("3-1");
        Add<ShieldRecoverManager>("3-2");

        Add<HpPotionManager>("4-1");

        Add<GoldCoinManager>("5-1");
    }

    private static void Add<T>(string id) where T : RuneBlock, new() => BlockCatalogue.Add<T>(PlayerClass.Brakk, id);
}
