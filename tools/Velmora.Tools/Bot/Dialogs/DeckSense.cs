using Velmora.Game;

namespace Velmora.Tools;

/// <summary>What a player learns about the deck: which runes are strong, and that most of the board should be weapons.</summary>
internal static class DeckSense
{
    // From the best to the least of those that it cares for.
    private static readonly string[] BrakkRanking =
    [
        "2-3", "2-13", "4-9", "2-4", "5-12", "2-14", "2-1", "4-3", "2-15", "4-8", "2-2", "4-2", "3-6", "2-12", "2-6", "3-8", "4-6",
        "2-7", "2-9", "2-5", "2-10", "3-2", "3-5", "2-8", "3-3", "2-11", "4-10", "3-10", "4-7", "4-1", "3-1",
    ];

    private static readonly string[] HunterRanking =
    [
        "2-10", "2-4", "2-7", "2-11", "2-9", "4-5", "2-1", "4-3", "2-5", "2-3", "4-7", "4-2", "3-9", "2-2", "3-1", "4-8", "3-3", "4-9",
        "4-6", "3-4", "3-2", "2-14", "2-8", "2-6", "4-1", "3-7", "2-12",
    ];

    private static readonly string[] WarlockRanking =
    [
        "2-7", "2-4", "4-12", "2-12", "2-6", "2-10", "3-12", "2-1", "2-3", "2-2", "4-4", "2-8", "3-13", "3-4", "4-5", "2-11", "2-9",
        "4-1", "3-3", "3-2", "4-8",
    ];

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    /// <summary>From 1 for the best rune down to 0.</summary>
    public static float Worth(BaseBlock rune)
    {
        var ranking = Hero.Playerclass switch
        {
            PlayerClass.Brakk => BrakkRanking,
            PlayerClass.Hunter => HunterRanking,
            _ => WarlockRanking,
        };
        return Array.IndexOf(ranking, rune.ID) is >= 0 and var rank ? 1 - (float)rank / ranking.Length : 0;
    }

    /// <summary>How much better the deck gets with <paramref name="rune"/> in its best slot.</summary>
    public static float BestGain(BaseBlock rune)
    {
        var owned = Hero.BlocksOf(rune.Quality).Select(BaseBlock? (block) => block.BlockPrefab);
        return (owned.Count() < Hero.SlotsOf(rune.Quality) ? owned.Append(null) : owned).Max(old => Gain(old, rune));
    }

    /// <summary>How much better the deck gets with <paramref name="rune"/> in place of <paramref name="old"/>, or of nothing.</summary>
    public static float Gain(BaseBlock? old, BaseBlock rune)
    {
        var owned = Hero.BlocksOf(rune.Quality);
        var before = owned.Select(block => block.BlockPrefab).ToList();
        var after = before.Where(block => block.ID != old?.ID).Append(rune).ToList();
        var lostUpgrade = owned.Any(block => block.BlockID == old?.ID && block.BlockLv > 0) ? 0.5f : 0;
        return Rating(after, rune.Quality) - Rating(before, rune.Quality) - lostUpgrade;
    }

    /// <summary>The runes of a quality share its draws, so a weak one thins the others out.</summary>
    private static float Rating(List<BaseBlock> runes, BlockQuality quality)
    {
        var strength = runes.Count == 0 ? 0 : Hero.SlotsOf(quality) * runes.Average(Worth) + 0.3f * runes.Count;
        if (quality != BlockQuality.Normal)
        {
            return strength;
        }

        var families = runes.Select(rune => rune.MainType).ToList();
        var isAllowed = families.Distinct().Count() >= GameManager.Instance.Lv_NormalBlockTypeNum();
        var weaponShare = (float)families.Count(family => family == BlockType.Attack) / families.Count;
        return strength + 5 * weaponShare + (families.Contains(BlockType.Potion) ? 1 : 0) - (isAllowed ? 0 : 10);
    }
}
