using System.Net;

namespace Velmora.Game.Tests;

public sealed class WebTests
{
    private const string OneRow = """{"List":[{"Playerclass":0,"GameLevel":3,"BlocksID":"2-1,../x,2-99,1-1,3-1","NikeName":"Ada"}]}""";

    [Theory]
    [InlineData(GameChannel.Quendo, "UploadRecord")]
    [InlineData(GameChannel.Corvesk, "UploadGlobalRecord")]
    public async Task AnUploadIsPostedEnciphered(GameChannel channel, string action)
    {
        using var service = new LoopbackService("");
        using var session = Connect(service, channel);

        session.Game.WebData.UploadRecord(new() { Playerclass = PlayerClass.Hunter, GameLevel = 4, TotalRound = 90, BlocksID = "2-1," });
        var (line, body) = await service.Request.WaitAsync(TimeSpan.FromSeconds(20), TestContext.Current.CancellationToken);

        var post = FileHelper.DeserializeObject<PostModel>(body);
        Assert.Equal($"POST /api/Data/{action} text/json", line);
        Assert.Equal("""{"Playerclass":1,"GameLevel":4,"TotalRound":90,"BlocksID":"2-1,"}""", Decipher(post.Content));
        Assert.Equal(session.Game.Web.MachineKey, FileHelper.DeserializeObject<UserModel>(Decipher(post.User)).MachineCode);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d$", post.Time);
    }

    [Fact]
    public void ADownloadKeepsOnlyTheRunesOfTheClass()
    {
        using var service = new LoopbackService(OneRow);
        using var session = Connect(service);

        Assert.True(Ask<bool>(session, session.Game.WebData.GetAllRecord));

        var row = Assert.Single(session.Game.AllRecordList);
        Assert.Equal(("Ada", 3, "2-1,3-1,"), (row.NikeName, row.GameLevel, row.BlocksID));
    }

    [Theory]
    [InlineData(OneRow, HttpStatusCode.InternalServerError)]
    [InlineData("<html>", HttpStatusCode.OK)]
    [InlineData("{}", HttpStatusCode.OK)]
    [InlineData("""{"List":[null]}""", HttpStatusCode.OK)]
    public void ABadReplyIsAFailureThatKeepsTheOldList(string reply, HttpStatusCode status)
    {
        using var service = new LoopbackService(reply, status);
        using var session = Connect(service);
        session.Game.AllRecordList = [new()];

        Assert.False(Ask<bool>(session, session.Game.WebData.GetAllRecord));

        Assert.Single(session.Game.AllRecordList);
        Assert.NotNull(Scene.Find<TooltipManager>());
    }

    [Theory]
    [InlineData("""{"sysTime2":"2031-05-06 23:10:00","sysTime1":"20310506231000"}""", true)]
    [InlineData("""{"sysTime2":"soon"}""", false)]
    [InlineData(null, false)]
    public void TodayIsTheServicesDateOrElseTheDevices(string? reply, bool isServiceDate)
    {
        using var service = new LoopbackService(reply);
        using var session = Connect(service);

        Assert.Equal(isServiceDate ? new DateTime(2031, 5, 6) : Device.Now.Date, Ask<DateTime>(session, session.Game.WebData.GetOnLine));
    }

    [Fact]
    public void AScreenThatIsGoneHearsNothing()
    {
        using var service = new LoopbackService(reply: null);
        using var session = Connect(service);
        var screen = Scene.Add(new Node());

        session.Game.WebData.GetOnLine(screen, _ => Assert.Fail("The screen was answered."));
        screen.Destroy();

        // A request made later times out later.
        Ask<DateTime>(session, session.Game.WebData.GetOnLine);
        session.Run(1);
    }

    [Fact]
    public void WithNoServiceTheLadderKeepsTheBestOfEachPlayerAndClass()
    {
        using var session = new Session();
        var web = session.Game.WebData;
        (PlayerClass Class, int Level, int Rounds)[] runs =
            [(PlayerClass.Brakk, 2, 50), (PlayerClass.Brakk, 3, 90), (PlayerClass.Brakk, 3, 95), (PlayerClass.Hunter, 3, 80)];
        foreach (var run in runs)
        {
            web.UploadRecord(new SingleRecordModel { Playerclass = run.Class, GameLevel = run.Level, TotalRound = run.Rounds });
        }

        session.Game.Web.NikeName = "Ada";
        web.Register();

        Assert.True(Ask<bool>(session, web.GetAllRecord) && Ask<bool>(session, web.GetBrakkRecord));
        Assert.Equal([("Ada", 80), ("Ada", 90)], session.Game.AllRecordList.Select(row => (row.NikeName!, row.TotalRound)));
        Assert.Equal(90, Assert.Single(session.Game.BrakkRecordList).TotalRound);
    }

    private static Session Connect(LoopbackService service, GameChannel channel = GameChannel.Corvesk) =>
        new(new() { Launch = new() { Channel = channel, RecordService = service.Address, TimeService = service.Address } });

    private static string Decipher(string field) => FileHelper.RijndaelDecrypt(field, LaunchSettings.DefaultSaveKey);

    /// <summary>Keeps the frames coming, at about their real pace, until the answer is in.</summary>
    private static T Ask<T>(Session session, Action<Node, Action<T>> request) where T : struct
    {
        T? answer = null;
        request(Scene.Add(new Node()), given => answer = given);
        session.RunUntil(() => SpinWait.SpinUntil(() => answer is not null, millisecondsTimeout: 15));
        return answer!.Value;
    }
}
