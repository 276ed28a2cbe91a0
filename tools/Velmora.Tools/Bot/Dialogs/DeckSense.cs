using Velmora.Game;

namespace Velmora.Tools;

/// <summary>What a player learns about the deck: which runes are strong, and that most of the board should be weapons.</summary>
internal static class DeckSense
{
    private static readonly Dictionary<PlayerClass, Dictionary<string, float>> Worths = new()
    {
        [PlayerClass.Brakk] = Tiers(
            "2-2 2-3 2-4",
            "2-1 2-5 2-9 2-13 2-14 4-3 4-9",
            "2-6 2-12 2-15 3-2 3-3 4-2 4-6 4-7 5-12",
            "2-7 2-8 2-10 2-11 3-1 3-5 3-6 3-8 3-10 4-1 4-8 4-10 5-8"),
        [PlayerClass.Hunter] = Tiers(
            "2-2 2-7 2-9",
            "2-1 2-3 2-4 2-11 3-7 4-3 4-7",
            "2-10 2-14 2-15 3-9",
            "2-8 2-13 3-2 3-4 3-5 3-10 4-1 4-2 4-5 4-6 5-9"),
        [PlayerClass.Warlock] = Tiers(
            "2-4 2-6 2-7",
            "2-1 2-2 3-4",
            "2-9 4-8 4-12",
            "2-3 2-8 2-10 2-12 3-1 3-3 4-1 5-1 5-3 5-8"),
    };

    private const float NarrowWeaponPull = 1.5f;

    /// <summary>
    /// When the normal runes must keep four families, the free slot is the only room for a second weapon, and a second rune
    /// of another family there thins the weapons out for the rest of the run.
    /// </summary>
    private const float NarrowSpareCost = 3;

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    /// <summary>From 1 for the best runes down to 0.</summary>
    public static float Worth(BaseBlock rune) => Worths[Hero.Playerclass].GetValueOrDefault(rune.ID);

    /// <summary>
    /// How much better the deck gets with <paramref name="rune"/> in its best slot, of those that the reward dialog shows:
    /// from level 15 the normal deck's last slot takes no reward, and from level 18 the rare deck's last.
    /// </summary>
    public static float BestGain(BaseBlock rune)
    {
        var open = OpenSlots(rune.Quality);
        var owned = Hero.BlocksOf(rune.Quality).Take(open).Select(BaseBlock? (block) => block.BlockPrefab).ToList();
        List<BaseBlock?> slots = owned.Count < open ? [.. owned, null] : owned;
        return slots.Count > 0 ? slots.Max(old => Gain(old, rune)) : 0;
    }

    /// <summary>How much better the deck gets with a rune in place of an old one, or in a free slot.</summary>
    public static float Gain(BaseBlock? old, BaseBlock rune)
    {
        var owned = Hero.BlocksOf(rune.Quality);
        var before = owned.Select(block => block.BlockPrefab).ToList();
        var after = before.Where(block => block.ID != old?.ID).Append(rune).ToList();
        var lostUpgrade = owned.Any(block => block.BlockID == old?.ID && block.BlockLv > 0) ? 0.5f : 0;
        return Rating(after, rune.Quality) - Rating(before, rune.Quality) - lostUpgrade;
    }

    private static int OpenSlots(BlockQuality quality) => Enumerable.Range(0, Hero.SlotsOf(quality)).Count(slot => quality switch
    {
        BlockQuality.Normal => GameManager.Instance.Lv_CheckNormalBlockSlot(slot),
        BlockQuality.Rare => GameManager.Instance.Lv_CheckRareBlockSlot(slot),
        _ => true,
    });

    /// <summary>Lists of ids, from the best runes to the least of those that it cares for.</summary>
    private static Dictionary<string, float> Tiers(params string[] tiers) =>
        tiers.SelectMany((ids, tier) => ids.Split(' ').Select(id => (id, 1 - 0.2f * tier))).ToDictionary();

    /// <summary>The runes of a quality share its draws, so a weak one thins the others out.</summary>
    private static float Rating(List<BaseBlock> runes, BlockQuality quality)
    {
        var strength = runes.Count == 0 ? 0 : Hero.SlotsOf(quality) * runes.Average(Worth) + 0.3f * runes.Count;
        var isNarrow = GameManager.Instance.Lv_NormalBlockTypeNum() > 3;
        if (quality != BlockQuality.Normal)
        {
            // When the normal runes must keep four families, the rarer ones are where the weapons go.
            return strength + (isNarrow ? NarrowWeaponPull * runes.Count(rune => rune.MainType == BlockType.Attack) : 0);
        }

        var families = runes.Select(rune => rune.MainType).ToList();
        var isAllowed = families.Distinct().Count() >= GameManager.Instance.Lv_NormalBlockTypeNum();
        var weaponShare = (float)families.Count(family => family == BlockType.Attack) / families.Count;
        var others = families.Where(family => family != BlockType.Attack).ToList();
        var spares = isNarrow ? others.Count - others.Distinct().Count() : 0;
        return strength + 9 * weaponShare + (families.Contains(BlockType.Potion) ? 1 : 0) - (isAllowed ? 0 : 10) - NarrowSpareCost * spares;
    }
}
