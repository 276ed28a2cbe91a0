using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Lists the runes of the running game.</summary>
public static class RuneIndex
{
    public static readonly IReadOnlyList<PlayerClass> Classes = [PlayerClass.Brakk, PlayerClass.Hunter, PlayerClass.Warlock];

    /// <summary>The class's templates in the order of their ids, those that are in no pool included.</summary>
    public static IEnumerable<BaseBlock> Of(PlayerClass playerClass) => Template.Paths
        .Select(path => (Path: path, Rune: Template.Load<BaseBlock>(path)))
        .Where(filed => filed.Rune is RuneBlock && filed.Path == BlockHelper.GetBlockPath(filed.Rune.ID, playerClass))
        .Select(filed => filed.Rune!)
        .OrderBy(rune => (rune.ID[0], rune.ID.Length, rune.ID));

    public static List<int> LevelsOf(BaseBlock rune)
    {
        rune.InfoInit(0);
        return [0, .. rune.UpgradeList.Select(upgrade => upgrade.UpgradeNum)];
    }

    /// <summary>Every kind of every class, once at each of its levels.</summary>
    public static IEnumerable<(BaseBlock Rune, int Level)> AtEveryLevel() =>
        from rune in Classes.SelectMany(Of).Distinct()
        from level in LevelsOf(rune)
        select (rune, level);
}
