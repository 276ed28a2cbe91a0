/*
 * Files the Warlock's rune types in BlockCatalogue under PlayerClass.Warlock, pairing each type
 * with a string id. Register passes every pair through Add, which supplies the class, so a rune
 * missing from the list is not filed from here.
 */
namespace Velmora.Game;

/// <summary>The Warlock's runes, by id.</summary>
internal static class WarlockBlocks
{
    public static void Register()
    {
        Add<ElementCastManager>("2-1");
        Add<FireAttackManager>("2-2");
        Add<DmgGrowthManager>("2-3");
        Add<FireBallManager>("2-4");
        Add<ForceCastManager>("2-5");
        Add<BurnMakerManager>("2-6");
        Add<BigFireBallManager>("2-7");
        Add<IceAttackManager>("2-8");
        Add<IceBloodManager>("2-9");
        Add<IceBallManager>("2-10");
        Add<FrostNovaManager>("2-11");
        Add<AllFrozenManager>("2-12");
        Add<FirePunisherManager>("3-1");
        Add<FireAbsorbShieldManager>("3-2");
        Add<FireCollectManager>("3-3");
        Add<WarlockFrostShieldManager>("3-4");
        Add<WeakBodyManager>("3-5");
        Add<StarWatcherManager>("3-6");
        Add<FrostFortManager>("3-12");
        Add<AbsoluteZeroManager>("3-13");
        // The potion runes from here to 4-8 also pass their id to their own base constructor, so
        // both places must change together.
        Add<FireAttachManager>("4-1");
        Add<FrostAttachManager>("4-2");
        Add<FireAttackUpManager>("4-4");
        Add<FrozenPotionManager>("4-5");
        Add<SecretPotionManager>("4-8");
        Add<FastFrozenManager>("4-12");
        Add<ElementalFindManager>("5-1");
        Add<GoldBarManager>("5-2");
        Add<FireCoinManager>("5-3");
        Add<FrostFountainCoinManager>("5-4");
        Add<GoldElementManager>("5-6");
        Add<FrozenCoinManager>("5-7");
        Add<FrozenTreasureManager>("5-8");
        Add<FireExpandManager>("5-14");
    }

    /// <summary>
    /// The new() constraint demands a public constructor without parameters, which the empty
    /// primary constructors of the potion runes provide.
    /// </summary>
    private static void Add<T>(string id) where T : RuneBlock, new() => BlockCatalogue.Add<T>(PlayerClass.Warlock, id);
}
