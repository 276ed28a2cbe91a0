namespace Velmora.Game;

// The ids of the blocks that can turn up as rewards. One id names different kinds in different classes.
public static partial class Global
{
    public static IReadOnlyList<string> AllBrakkNormalBlockList { get; } =
        Ids("2-1 2-5 2-8 2-9 2-10 2-11 2-15 3-1 3-2 3-3 3-5 3-7 4-1 4-2 4-3 4-7 5-1 5-3 5-8 5-9 5-13");

    public static IReadOnlyList<string> AllBrakkRareBlockList { get; } =
        Ids("2-3 2-2 2-6 2-13 3-4 3-6 3-9 3-10 3-12 3-13 4-4 4-5 4-8 4-10 4-11 5-2 5-5 5-7 5-10");

    public static IReadOnlyList<string> AllBrakkEpicBlockList { get; } =
        Ids("2-4 2-7 2-12 2-14 3-8 3-11 3-14 4-6 4-9 4-12 5-4 5-6 5-11 5-12 5-14");

    public static IReadOnlyList<string> AllHunterNormalBlockList { get; } =
        Ids("2-1 2-2 2-3 2-8 2-12 2-14 3-2 3-6 3-7 3-9 4-1 4-2 4-3 4-7 5-1 5-3 5-9 5-10 5-11");

    public static IReadOnlyList<string> AllHunterRareBlockList { get; } =
        Ids("2-4 2-5 2-6 2-7 2-13 5-2 5-5 5-7 5-12 3-1 3-3 3-10 3-11 4-4 4-6 4-8 4-11");

    public static IReadOnlyList<string> AllHunterEpicBlockList { get; } =
        Ids("2-9 2-10 2-11 2-15 5-4 5-6 5-8 3-4 3-5 3-8 3-12 4-5 4-9 4-10");

    public static IReadOnlyList<string> AllWarlockNormalBlockList { get; } =
        Ids("2-1 2-2 2-3 2-5 2-8 2-9 3-1 3-3 3-4 4-1 5-1 5-3 5-6 5-7 5-8");

    public static IReadOnlyList<string> AllWarlockRareBlockList { get; } = Ids("2-4 2-6 2-10 2-11 3-2 3-6 3-12 4-4 4-5 5-2 5-14");

    public static IReadOnlyList<string> AllWarlockEpicBlockList { get; } = Ids("2-7 2-12 3-13 4-8 4-12 5-4");

    public static IReadOnlyList<string> AllNormalBlockList => PoolOfRun(BlockQuality.Normal);
    public static IReadOnlyList<string> AllRareBlockList => PoolOfRun(BlockQuality.Rare);
    public static IReadOnlyList<string> AllEpicBlockList => PoolOfRun(BlockQuality.Epic);

    private static IReadOnlyList<string> PoolOfRun(BlockQuality quality) =>
        GameManager.Instance.LoadBlocks(quality, GameManager.Instance.PlayerInfo.Playerclass);

    private static string[] Ids(string ids) => ids.Split(' ');
}
