namespace Velmora.Game;

/// <summary>Answers the record service's requests from a file, so that the ladder works with no service at all.</summary>
public static class LocalRecordService
{
    internal static string FilePath => UserData.dirpath + "/Ladder.sav";

    /// <summary>The reply's body; null for an action that it does not know.</summary>
    public static string? Answer(string action, PostModel request)
    {
        var user = Decipher<UserModel>(request.User);
        var ladder = FileHelper.TryGetData<WebRecordModel>(FilePath)?.List ?? [];
        return action.Replace("Global", "") switch
        {
            "Register" => Rename(ladder, user),
            "UploadRecord" => Enter(ladder, user, Decipher<SinglePlayerRecordModel>(request.Content), request.Time),
            "GetAllRecord" => Write(ladder),
            "GetBrakkRecord" => Write(ladder.FindAll(row => row.Playerclass == PlayerClass.Brakk)),
            "GetHunterRecord" => Write(ladder.FindAll(row => row.Playerclass == PlayerClass.Hunter)),
            _ => null,
        };
    }

    private static T Decipher<T>(string field) => FileHelper.DeserializeObject<T>(FileHelper.RijndaelDecrypt(field, FileHelper.Key));

    private static string Write(List<SinglePlayerRecordModel> rows) => FileHelper.SerializeObject(new WebRecordModel(rows));

    private static string? Rename(List<SinglePlayerRecordModel> ladder, UserModel user)
    {
        var outdated = ladder.FindAll(row => row.UserKey == user.UserKey && row.NikeName != user.NikeName);
        outdated.ForEach(row => row.NikeName = user.NikeName);
        return outdated.Count == 0 ? "" : Save(ladder);
    }

    /// <summary>Keeps the best of each player and class, the higher level and then the fewer rounds, and each record once.</summary>
    private static string? Enter(List<SinglePlayerRecordModel> ladder, UserModel user, SinglePlayerRecordModel record, string time)
    {
        (record.UserKey, record.NikeName, record.RecordTimeString) = (user.UserKey, user.NikeName, time);
        var ranked = ladder.Append(record).OrderByDescending(row => row.GameLevel).ThenBy(row => row.TotalRound);
        return Save([.. ranked.DistinctBy(row => (row.UserKey, row.Playerclass)).DistinctBy(LadderRows.SameRecord)]);
    }

    private static string? Save(List<SinglePlayerRecordModel> ladder) =>
        FileHelper.SetData(FilePath, new WebRecordModel(ladder)) ? "" : null;
}
