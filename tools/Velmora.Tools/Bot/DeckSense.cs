using Velmora.Game;

namespace Velmora.Tools;

/// <summary>What a player soon learns about the deck: long links of attack runes win fights, and every other rune cuts them short.</summary>
internal static class DeckSense
{
    /// <summary>The family counts most, and then the rune's own number.</summary>
    public static float Worth(BaseBlock rune) => FamilyWorth(rune.MainType) + Math.Min(rune.GetBasicDescValue(), 6) * 0.3f;

    public static bool IsWorthASlot(BaseBlock rune) => rune.Quality != BlockQuality.Normal || rune.MainType == BlockType.Attack;

    /// <summary>Above 0 when <paramref name="rune"/> should take the place of <paramref name="old"/>. An equal is worth a try.</summary>
    public static float GainOfTrade(BaseBlock old, BaseBlock rune) => Worth(rune) - Worth(old) + (old.CurrentUpgrade > 0 ? -1 : 0.1f);

    private static float FamilyWorth(BlockType family) => family switch
    {
        BlockType.Attack => 4,
        BlockType.Potion => 2,
        BlockType.Defense => 1,
        _ => 0,
    };
}
