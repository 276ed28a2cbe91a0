namespace Velmora.Game;

/// <summary>What the ladder makes of the rows that the record service sends.</summary>
public static class LadderRows
{
    /// <summary>
    /// The rows that a won run of this game could have set, each with only the runes its class has, and each record once:
    /// a player whose identity was lost uploads the same record again under a new one.
    /// </summary>
    public static List<SinglePlayerRecordModel> Tidy(List<SinglePlayerRecordModel> rows)
    {
        var possible = rows.FindAll(IsPossible);
        possible.ForEach(DropUnknownRunes);
        return [.. possible.DistinctBy(SameRecord)];
    }

    /// <summary>
    /// A record is its class, level, rounds and runes; the player's key, name and upload time go with the identity. Without
    /// runes two players' records could match, so they stay apart.
    /// </summary>
    public static (PlayerClass, int, int, string?, string?) SameRecord(SinglePlayerRecordModel row) =>
        (row.Playerclass, row.GameLevel, row.TotalRound, row.BlocksID, string.IsNullOrEmpty(row.BlocksID) ? row.UserKey : null);

    /// <summary>Whether a won run of this game could have set the record.</summary>
    public static bool IsPossible(SingleRecordModel row) =>
        row is { Playerclass: >= PlayerClass.Brakk and <= PlayerClass.Warlock, GameLevel: >= 0 and <= GameManager.GameLvMax, TotalRound: >= 0 };

    private static void DropUnknownRunes(SinglePlayerRecordModel row) => row.BlocksID = string.Concat(
        from id in (row.BlocksID ?? "").Split(',')
        where BlockHelper.GetBlockPrefabByID(id, row.Playerclass) is not (null or PlayerBaseBlock)
        select id + ",");
}
