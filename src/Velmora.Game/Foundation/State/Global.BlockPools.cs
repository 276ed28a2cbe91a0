/*
 * Keeps one fixed list per class and quality, filled when Global is initialised, and offers the
 * current run's pools on top of them. The run's pools go through GameManager.LoadBlocks, which in
 * turn picks from the fixed lists here.
 */
namespace Velmora.Game;

// The reward pools of each class, and those of the class that is being played.
public static partial class Global
{
    /// <summary>
    /// Each list is built once and the same instance goes to every reader, so callers must copy it
    /// before they shuffle or remove ids.
    /// </summary>
    public static IReadOnlyList<string> AllBrakkNormalBlockList { get; } = GameManager.PreLoadBlocks(PlayerClass.Brakk).Normal;
    public static IReadOnlyList<string> AllBrakkRareBlockList { get; } = GameManager.PreLoadBlocks(PlayerClass.Brakk).Rare;
    public static IReadOnlyList<string> AllBrakkEpicBlockList { get; } = GameManager.PreLoadBlocks(PlayerClass.Brakk).Epic;

    public static IReadOnlyList<string> AllHunterNormalBlockList { get; } = GameManager.PreLoadBlocks(PlayerClass.Hunter).Normal;
    public static IReadOnlyList<string> AllHunterRareBlockList { get; } = GameManager.PreLoadBlocks(PlayerClass.Hunter).Rare;
    public static IReadOnlyList<string> AllHunterEpicBlockList { get; } = GameManager.PreLoadBlocks(PlayerClass.Hunter).Epic;

    public static IReadOnlyList<string> AllWarlockNormalBlockList { get; } = GameManager.PreLoadBlocks(PlayerClass.Warlock).Normal;
    public static IReadOnlyList<string> AllWarlockRareBlockList { get; } = GameManager.PreLoadBlocks(PlayerClass.Warlock).Rare;
    public static IReadOnlyList<string> AllWarlockEpicBlockList { get; } = GameManager.PreLoadBlocks(PlayerClass.Warlock).Epic;

    public static IReadOnlyList<string> AllNormalBlockList => PoolOfRun(BlockQuality.Normal);
    public static IReadOnlyList<string> AllRareBlockList => PoolOfRun(BlockQuality.Rare);
    public static IReadOnlyList<string> AllEpicBlockList => PoolOfRun(BlockQuality.Epic);

    /// <summary>
    /// Looks up the class on each read, so the pools follow PlayerInfo when another run is started.
    /// Storing the result in a static property would freeze the class and would need a GameManager
    /// during initialisation.
    /// </summary>
    private static IReadOnlyList<string> PoolOfRun(BlockQuality quality) =>
        GameManager.Instance.LoadBlocks(quality, GameManager.Instance.PlayerInfo.Playerclass);
}
