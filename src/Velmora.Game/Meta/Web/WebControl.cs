using System.Globalization;

namespace Velmora.Game;

/// <summary>The protocols of the record and time services. A request gives the reply's body, or null when it fails.</summary>
public static class WebControl
{
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    private static readonly TimeSpan RecordTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan TimeTimeout = TimeSpan.FromSeconds(3);

    private static GameManager Game => GameManager.Instance;

    /// <summary>The two channels keep separate ladders, told apart by this word in the action's name.</summary>
    private static string Scope => Game.CurrentGameChannel == GameChannel.Corvesk ? "Global" : "";

    private static string Now => Device.Now.ToString(TimeFormat, CultureInfo.InvariantCulture);

    public static Task<string?> Login() => Post("Register", "");

    public static Task<string?> UpdateRecord(SingleRecordModel record) =>
        Post(
            $"Upload{Scope}Record",
            FileHelper.SerializeObject(new { record.Playerclass, record.GameLevel, record.TotalRound, record.BlocksID }));

    /// <summary>The leaderboard of one class, or of all for null.</summary>
    public static Task<string?> GetRecords(PlayerClass? playerClass) => Post($"Get{Scope}{playerClass?.ToString() ?? "All"}Record", "");

    public static Task<string?> GetOnlineTime() => Game.Launch.TimeService is { } service
        ? Http.Get(service, "/getSysTime.do", TimeTimeout)
        : Task.FromResult<string?>(FileHelper.SerializeObject(new TimeModel(Now)));

    private static Task<string?> Post(string action, string content)
    {
        var user =
            new UserModel(Game.Web.UserKey, Game.Web.NikeName, Game.Web.MachineKey, Device.Now.ToString(CultureInfo.InvariantCulture));
        var request = new PostModel(Encipher(content), Now, Encipher(FileHelper.SerializeObject(user)));
        return Game.Launch.RecordService is { } service
            ? Http.Post(service, $"/api/Data/{action}", FileHelper.SerializeObject(request), RecordTimeout)
            : Task.FromResult(LocalRecordService.Answer(action, request));
    }

    private static string Encipher(string text) => FileHelper.RijndaelEncrypt(text, FileHelper.Key);
}
