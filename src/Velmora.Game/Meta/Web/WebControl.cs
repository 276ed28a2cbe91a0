using System.Globalization;

namespace Velmora.Game;

/// <summary>One request to the record service or the time service. It runs on a host node, and ends in one of its two events.</summary>
public sealed class WebControl
{
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";
    private const float RecordTimeout = 10;
    private const float TimeTimeout = 3;

    /// <summary>A reply is logged only as far as a date could reach.</summary>
    private const int LongestLoggedReply = 200;

    public delegate void resultDelegate(string text);

    /// <summary>Gives the reply's body.</summary>
    public event resultDelegate? OnSuccess;

    /// <summary>Gives what went wrong.</summary>
    public event resultDelegate? OnError;

    private static GameManager Game => GameManager.Instance;

    /// <summary>The two channels keep separate ladders, told apart by this word in the action's name.</summary>
    private static string Scope => Game.CurrentGameChannel == GameChannel.Corvesk ? "Global" : "";

    private static string Now => Device.Now.ToString(TimeFormat, CultureInfo.InvariantCulture);

    public void Login(Node host) => host.Start(Post("Register", ""));

    public void UpdateRecord(Node host, SingleRecordModel record) => host.Start(Post(
        $"Upload{Scope}Record",
        FileHelper.SerializeObject(new UploadedRecord(record.Playerclass, record.GameLevel, record.TotalRound, record.BlocksID))));

    /// <summary>Asks for the leaderboard of one class, or of all for null.</summary>
    public void GetRecords(Node host, PlayerClass? playerClass) =>
        host.Start(Post($"Get{Scope}{playerClass?.ToString() ?? "All"}Record", ""));

    /// <summary><paramref name="OnSet"/> is told whether it worked, and the text of whichever event came.</summary>
    public void GetOnlineTime(Node host, Action<bool, string> OnSet)
    {
        OnSuccess += body =>
        {
            Log.Info("Time service: " + LogText.Plain(body, LongestLoggedReply));
            OnSet(true, body);
        };
        // Whatever went wrong, the caller hears only that it did.
        OnError += _ => OnSet(false, "error");
        host.Start(Await(TimeTimeout, giveUp => Game.Launch.TimeService is { } service
            ? Http.Get(service, "/getSysTime.do", giveUp)
            : AnswerLocally(FileHelper.SerializeObject(new TimeModel(Now)))));
    }

    private static string Encipher(string text) => FileHelper.RijndaelEncrypt(text, FileHelper.Key);

    private static Task<WebReply> AnswerLocally(string? body) => Task.FromResult(new WebReply(body is not null, body ?? "error"));

    private Routine Post(string action, string content)
    {
        var logTime = Device.Now.ToString(CultureInfo.InvariantCulture);
        var user = new UserModel(Game.Web.UserKey, Game.Web.NikeName, Game.Web.MachineKey, logTime);
        var request = new PostModel(Encipher(content), Now, Encipher(FileHelper.SerializeObject(user)));
        return Await(RecordTimeout, giveUp => Game.Launch.RecordService is { } service
            ? Http.Post(service, $"/api/Data/{action}", FileHelper.SerializeObject(request), giveUp)
            : AnswerLocally(LocalRecordService.Answer(action, request)));
    }

    /// <summary>The time-out is counted in the frames' real seconds, so neither the game's speed nor a second clock has a say.</summary>
    private Routine Await(float timeout, Func<CancellationToken, Task<WebReply>> send)
    {
        using var giveUp = new CancellationTokenSource();
        var request = send(giveUp.Token);
        var waited = 0f;
        do
        {
            yield return Wait.Frame;
            waited += Clock.RealDelta;
        }
        while (!request.IsCompleted && waited < timeout);

        var reply = request.IsCompleted ? request.Result : new WebReply(false, "The request timed out.");
        giveUp.Cancel();
        (reply.IsSuccess ? OnSuccess : OnError)?.Invoke(reply.Text);
    }
}
