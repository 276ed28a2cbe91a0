/*
 * Holds the reward block ids per class and quality, and answers which pool belongs to a given
 * pair. PreLoadBlocks builds the lists from the literals here; Global calls it once per pool and
 * keeps the results, and LoadBlocks hands out those kept lists instead of building new ones.
 */
namespace Velmora.Game;

// The ids of the blocks that can turn up as rewards. One id names different kinds in different classes.
public sealed partial class GameManager
{
    /// <summary>New lists of the class's ids; empty ones for no class.</summary>
    public static (string[] Normal, string[] Rare, string[] Epic) PreLoadBlocks(PlayerClass playerClass) => playerClass switch
    {
        PlayerClass.Brakk => (
            Ids("2-1 2-5 2-8 2-9 2-10 2-11 2-15 3-1 3-2 3-3 3-5 3-7 4-1 4-2 4-3 4-7 5-1 5-3 5-8 5-9 5-13"),
            Ids("2-3 2-2 2-6 2-13 3-4 3-6 3-9 3-10 3-12 3-13 4-4 4-5 4-8 4-10 4-11 5-2 5-5 5-7 5-10"),
            Ids("2-4 2-7 2-12 2-14 3-8 3-11 3-14 4-6 4-9 4-12 5-4 5-6 5-11 5-12 5-14")),
        PlayerClass.Hunter => (
            Ids("2-1 2-2 2-3 2-8 2-12 2-14 3-2 3-6 3-7 3-9 4-1 4-2 4-3 4-7 5-1 5-3 5-9 5-10 5-11"),
            Ids("2-4 2-5 2-6 2-7 2-13 5-2 5-5 5-7 5-12 3-1 3-3 3-10 3-11 4-4 4-6 4-8 4-11"),
            Ids("2-9 2-10 2-11 2-15 5-4 5-6 5-8 3-4 3-5 3-8 3-12 4-5 4-9 4-10")),
        PlayerClass.Warlock => (
            Ids("2-1 2-2 2-3 2-5 2-8 2-9 3-1 3-3 3-4 4-1 5-1 5-3 5-6 5-7 5-8"),
            Ids("2-4 2-6 2-10 2-11 3-2 3-6 3-12 4-4 4-5 5-2 5-14"),
            Ids("2-7 2-12 3-13 4-8 4-12 5-4")),
        _ => ([], [], []),
    };

    /// <summary>
    /// The arms are tried from top to bottom, and the last arm of each class takes any quality that
    /// is not Epic or Rare, so Legendary gives the normal pool. The last three arms serve every
    /// class but Brakk and Hunter: None with Rare gives the Warlock's rare list, although
    /// PreLoadBlocks has only empty lists for None.
    /// </summary>
    public IReadOnlyList<string> LoadBlocks(BlockQuality quality, PlayerClass playerClass) => (playerClass, quality) switch
    {
        (PlayerClass.Brakk, BlockQuality.Epic) => Global.AllBrakkEpicBlockList,
        (PlayerClass.Brakk, BlockQuality.Rare) => Global.AllBrakkRareBlockList,
        (PlayerClass.Brakk, _) => Global.AllBrakkNormalBlockList,
        (PlayerClass.Hunter, BlockQuality.Epic) => Global.AllHunterEpicBlockList,
        (PlayerClass.Hunter, BlockQuality.Rare) => Global.AllHunterRareBlockList,
        (PlayerClass.Hunter, _) => Global.AllHunterNormalBlockList,
        (_, BlockQuality.Epic) => Global.AllWarlockEpicBlockList,
        (_, BlockQuality.Rare) => Global.AllWarlockRareBlockList,
        _ => Global.AllWarlockNormalBlockList,
    };

    /// <summary>
    /// Splits at each single space, so a doubled or trailing space in a literal would add an empty
    /// id to the pool.
    /// </summary>
    private static string[] Ids(string ids) => ids.Split(' ');
}
