/*
 * Tests the ladder's and the time service's client against a real HTTP listener on the loopback,
 * or with no service at all. Connect points both services at one listener, so its queue of
 * requests holds the traffic of both. Replies arrive in real time while the game's time-outs count
 * its own frames, so tests wait by stepping frames of zero length until the awaited request or
 * result is there. Download wraps this for the ladder, and Decipher opens the fields of a posted
 * body.
 */
using System.Net;

namespace Velmora.Game.Tests;

public sealed class WebTests
{
    // Ten hours ahead of the test device's clock, a day later by the calendar.
    private const string ServiceTime = """{"sysTime2":"2025-06-02 22:10:00","sysTime1":"20250602221000"}""";
    /// <summary>
    /// A row for class 0 whose rune list mixes ids to keep with ones to drop: of the five, only 2-1
    /// and 3-1 survive the download.
    /// </summary>
    private const string OneRow = """{"List":[{"Playerclass":0,"GameLevel":3,"BlocksID":"2-1,../x,2-99,1-1,3-1","NikeName":"Ada"}]}""";

    [Theory]
    [InlineData(GameChannel.Quendo, "UploadRecord")]
    [InlineData(GameChannel.Corvesk, "UploadGlobalRecord")]
    public void AnUploadIsPostedEnciphered(GameChannel channel, string action)
    {
        using var service = new LoopbackService("");
        using var session = Connect(service, channel);

        session.Game.WebData.UploadRecord(new() { Playerclass = PlayerClass.Hunter, GameLevel = 4, TotalRound = 90, BlocksID = "2-1," });
        // The upload returns before anything is sent; frames must run until the listener has noted
        // the request.
        LoopbackService.HoldTimeUntil(session, () => !service.Requests.IsEmpty);
        var (line, body) = service.Requests.Single();

        var post = FileHelper.DeserializeObject<PostModel>(body);
        Assert.Equal($"POST /api/Data/{action} text/json", line);
        // The exact text also pins which fields are sent: those left unset, such as the name, do
        // not appear in it.
        Assert.Equal("""{"Playerclass":1,"GameLevel":4,"TotalRound":90,"BlocksID":"2-1,"}""", Decipher(post.Content));
        Assert.Equal(session.Game.Web.MachineKey, FileHelper.DeserializeObject<UserModel>(Decipher(post.User)).MachineCode);
        // Only the shape of the time is checked, not its value.
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d$", post.Time);
    }

    [Fact]
    public void StartingUpRegistersAndSendsEveryLocalRecord()
    {
        using var service = new LoopbackService("");
        using var session = Connect(service);
        // The records must be in the save before the logo scene opens, since that scene is what
        // sends them.
        foreach (var playerClass in (PlayerClass[])[PlayerClass.Brakk, PlayerClass.Hunter, PlayerClass.Warlock])
        {
            UserData.CheckNewRecord(playerClass, 3, 90, "2-1,");
        }

        session.Open(SceneHelper.SCENE_Logo);
        // One registration and three records, one for each class.
        LoopbackService.HoldTimeUntil(session, () => service.Requests.Count == 4);

        // A noted line reads method, path, content type, so the second word is the path.
        var sent = service.Requests.Select(request => (request.Line.Split(' ')[1], Decipher(FileHelper.DeserializeObject<PostModel>(request.Body).Content)));
        // The requests are sorted before comparing, by path and then content, so the test does not
        // depend on the order in which they arrive.
        Assert.Equal(
            [
                ("/api/Data/Register", ""),
                ("/api/Data/UploadGlobalRecord", """{"Playerclass":0,"GameLevel":3,"TotalRound":90,"BlocksID":"2-1,"}"""),
                ("/api/Data/UploadGlobalRecord", """{"Playerclass":1,"GameLevel":3,"TotalRound":90,"BlocksID":"2-1,"}"""),
                ("/api/Data/UploadGlobalRecord", """{"Playerclass":2,"GameLevel":3,"TotalRound":90,"BlocksID":"2-1,"}"""),
            ],
            sent.Order());
    }

    [Fact]
    public void ADownloadKeepsOnlyTheRunesOfTheClass()
    {
        using var service = new LoopbackService(OneRow);
        using var session = Connect(service);

        Assert.True(Download(session));

        var row = Assert.Single(session.Game.AllRecordList);
        Assert.Equal(("Ada", 3, "2-1,3-1,"), (row.NikeName, row.GameLevel, row.BlocksID));
    }

    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(2, GameManager.GameLvMax, 900, true)]
    [InlineData(0, int.MaxValue, 10, false)]
    [InlineData(0, GameManager.GameLvMax + 1, 10, false)]
    [InlineData(1, -1, 10, false)]
    [InlineData(1, 5, -3, false)]
    [InlineData(3, 5, 10, false)]
    [InlineData(-1, 5, 10, false)]
    public void ARowThatNoRunCouldHaveSetIsLeftOff(int playerClass, int gameLevel, int rounds, bool isKept)
    {
        var row = $$"""{"Playerclass":{{playerClass}},"GameLevel":{{gameLevel}},"TotalRound":{{rounds}},"BlocksID":"2-1,"}""";
        // A good row follows the one under test, so a bad row is seen to be dropped by itself
        // without failing the whole reply.
        using var service = new LoopbackService($$"""{"List":[{{row}},{"Playerclass":0,"GameLevel":1,"TotalRound":40}]}""");
        using var session = Connect(service);

        Assert.True(Download(session));

        // Zero and GameLvMax are both within bounds, one more than GameLvMax is not. A kept row
        // comes ahead of the level-1 row, as in the reply.
        Assert.Equal(isKept ? [(gameLevel, rounds), (1, 40)] : [(1, 40)], session.Game.AllRecordList.Select(row => (row.GameLevel, row.TotalRound)));
    }

    [Fact]
    public void TheTimeServicesReplyIsLoggedShortAndWithoutControlCharacters()
    {
        // The junk sits inside a JSON string: an escape sequence, a NUL, a line break, a
        // right-to-left override and 300 letters to exceed the log's limit. The date must still be
        // read from the same reply.
        var reply = "{\"sysTime2\":\"2025-06-02 12:00:00\",\"x\":\"\u001b[2J\0\r\n\u202e" + new string('z', 300) + "\"}";
        using var service = new LoopbackService(reply);
        using var session = Connect(service);
        DateTime? today = null;

        session.Game.WebData.GetOnLine(Scene.Add(new Node()), date => today = date);
        LoopbackService.HoldTimeUntil(session, () => today is not null);

        var line = Assert.Single(session.LogLines, line => line.Contains("sysTime2"));
        Assert.DoesNotContain(line, char.IsControl);
        // char.IsControl is false for U+202E, a format character, so it needs a check of its own.
        Assert.DoesNotContain('\u202e', line);
        // At most 200 characters of the reply follow the prefix; the lower bound shows that a
        // useful part of it is still logged.
        Assert.InRange(line.Length, 150, 200 + "Time service: ".Length);
        Assert.Equal(new DateTime(2025, 6, 2), today);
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
        // One blank row stands for the old list, so a failure that cleared or replaced it would
        // show.
        session.Game.AllRecordList = [new()];

        Assert.False(Download(session));

        Assert.Single(session.Game.AllRecordList);
        Assert.NotNull(Scene.Find<TooltipManager>());
    }

    [Theory]
    [InlineData(ServiceTime, HttpStatusCode.OK, true)]
    [InlineData(ServiceTime, HttpStatusCode.BadGateway, false)]
    [InlineData("""{"sysTime2":"soon"}""", HttpStatusCode.OK, false)]
    [InlineData("""{"sysTime2":20310506}""", HttpStatusCode.OK, false)]
    [InlineData("<html>", HttpStatusCode.OK, false)]
    // However far the device's clock is from the service's, the service's date is today's.
    [InlineData("""{"sysTime2":"2025-06-04 08:00:00"}""", HttpStatusCode.OK, true)]
    [InlineData("""{"sysTime2":"2025-05-31 08:00:00"}""", HttpStatusCode.OK, true)]
    [InlineData("""{"sysTime2":"9999-12-31 23:59:59"}""", HttpStatusCode.OK, true)]
    [InlineData("""{"sysTime2":"0001-01-01 00:00:00"}""", HttpStatusCode.OK, true)]
    public void TodayIsTheServicesDateOrElseTheDevices(string reply, HttpStatusCode status, bool isServiceDate)
    {
        using var service = new LoopbackService(reply, status);
        using var session = Connect(service);

        DateTime? today = null;

        session.Game.WebData.GetOnLine(Scene.Add(new Node()), date => today = date);

        LoopbackService.HoldTimeUntil(session, () => today is not null);
        // Split at the quotes, the reply gives the brace, sysTime2, the colon and then the date at
        // index 3. This works because sysTime2 is the first field in each reply whose date is
        // accepted.
        Assert.Equal(isServiceDate ? StoredDate.Read(reply.Split('"')[3]) : Device.Now.Date, today);
    }

    [Fact]
    public void ASilentTimeServiceIsGivenThreeRealSecondsAndAScreenThatIsGoneHearsNothing()
    {
        using var service = new LoopbackService(reply: null);
        using var session = Connect(service);
        var gone = Scene.Add(new Node());
        DateTime? today = null;
        // At double speed a time-out on the scaled clock would end after 1.5 s. Null after 2.9 s
        // and an answer by 3.1 s show that the wait goes by unscaled seconds.
        Clock.Scale = 2;

        session.Game.WebData.GetOnLine(gone, _ => Assert.Fail("The screen was answered."));
        session.Game.WebData.GetOnLine(Scene.Add(new Node()), date => today = date);
        // Destroyed while its request is still open, so the time-out finds the screen gone; its
        // callback would fail the test if called.
        gone.Destroy();

        session.Run(2.9f);
        Assert.Null(today);
        session.Run(0.2f);
        Assert.Equal(Device.Now.Date, today);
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

        // The name is set after the runs were uploaded, so registering has to bring it to the rows
        // already listed.
        session.Game.Web.NikeName = "Ada";
        web.Register();

        web.GetBrakkRecord();
        Assert.True(Download(session));
        // Of the Brakk runs, level 3 beats level 2, and at level 3 the 90 rounds beat 95. The
        // Hunter's 80 rounds at the same level then rank above them.
        Assert.Equal([("Ada", 80), ("Ada", 90)], session.Game.AllRecordList.Select(row => (row.NikeName!, row.TotalRound)));
        Assert.Equal(90, Assert.Single(session.Game.BrakkRecordList).TotalRound);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a save")]
    public void ALostIdentityListsTheSameRecordOnce(string? webFile)
    {
        // Shared by the three sessions, so each launch finds the ladder and records that the
        // earlier ones left.
        var files = new MemoryFileStore();
        var identities = new HashSet<string>();
        for (var launch = 0; launch < 3; launch++)
        {
            using var session = new Session(new SessionOptions { Files = files });
            if (launch > 0)
            {
                // The session has already read its identity when it was built, so after the damage
                // it is loaded again below, which yields a new one.
                Damage(files, webFile);

                // The test device's ids start again with each session, where a real one's never repeat.
                Enumerable.Range(0, launch).ToList().ForEach(_ => session.Device.NewId());
                session.Game.Web = UserData.GetWeb();
            }

            identities.Add(session.Game.Web.UserKey);
            // The same run on each launch, now under another identity; opening the logo scene
            // sends it to the ladder again.
            UserData.CheckNewRecord(PlayerClass.Brakk, 4, 120, "2-1,3-1,");
            session.Open(SceneHelper.SCENE_Logo);
            session.Run(1);
            Assert.True(Download(session));
            Assert.Equal(120, Assert.Single(session.Game.AllRecordList).TotalRound);
            // The stored ladder must hold one row as well, so the copies are not merely hidden in
            // the list shown.
            Assert.Single(FileHelper.GetData<WebRecordModel>(UserData.dirpath + "/Ladder.sav").List!);
        }

        // Guards the test itself: had an identity survived the damage, a single row would prove
        // nothing.
        Assert.Equal(3, identities.Count);

        static void Damage(MemoryFileStore files, string? webFile)
        {
            if (webFile is null)
            {
                files.Delete(UserData.Webfilepath);
            }
            else
            {
                files.Write(UserData.Webfilepath, webFile);
            }
        }
    }

    [Theory]
    [InlineData("2-1,3-1,", "2-1,3-1,", 1)]
    [InlineData("2-1,3-1,", "2-1,3-2,", 2)]
    [InlineData("", "", 2)]
    public void TheServicesCopiesOfOneRecordAreListedOnce(string firstRunes, string secondRunes, int rows)
    {
        // Class, level and rounds are fixed, so two rows differ in name, key and time, and in
        // their runes where the case says so.
        static string Row(string runes, string name, string key, string time) =>
            $$"""{"Playerclass":1,"GameLevel":6,"TotalRound":80,"BlocksID":"{{runes}}","NikeName":"{{name}}","UserKey":"{{key}}","RecordTimeString":"{{time}}"}""";
        var list = string.Join(',', [
            Row(firstRunes, "Mira", "a", "2025-06-01 10:00:00"),
            Row(secondRunes, "Unnamed", "b", "2025-06-02 10:00:00"),
            """{"Playerclass":1,"GameLevel":5,"TotalRound":80,"BlocksID":"2-1,3-1,"}"""]);
        using var service = new LoopbackService($$"""{"List":[{{list}}]}""");
        using var session = Connect(service);

        Assert.True(Download(session));

        // Equal runes make the two rows one record, different runes keep both, and rows with empty
        // runes are not merged even though they match. The added 1 is the level-5 row.
        Assert.Equal(rows + 1, session.Game.AllRecordList.Count);
        // The copy kept is Mira's, which comes first in the reply and has the earlier time. The
        // level-5 row is last, so the one before it must be of level 6 whether one or two remain.
        Assert.Equal(("Mira", 6), (session.Game.AllRecordList[0].NikeName, session.Game.AllRecordList[^2].GameLevel));
    }

    [Theory]
    [InlineData("Register", 2)]
    [InlineData("Login", 1)]
    [InlineData("Upload", 1)]
    public void OnlyTheNamingRegistrationAndTheListsTellOfAFailedRequest(string call, int tips)
    {
        using var service = new LoopbackService("", HttpStatusCode.InternalServerError);
        using var session = Connect(service);
        var web = session.Game.WebData;
        Action send = call switch
        {
            "Register" => web.Register,
            "Login" => web.Login,
            _ => () => web.UploadRecord(new SingleRecordModel()),
        };

        send();
        // The request under test has to reach the service before the download starts, so that the
        // two are told apart. Download always adds one tip of its own here, which leaves one for
        // Register and none for Login or Upload.
        LoopbackService.HoldTimeUntil(session, () => service.Requests.Count == 1);
        Assert.False(Download(session));
        LoopbackService.HoldTimeUntil(session, () => Scene.FindAll<TooltipManager>().Count >= tips);

        Assert.Equal(Enumerable.Repeat("Connecting failed", tips), Scene.FindAll<TooltipManager>().Select(tip => tip.Message));
    }

    /// <summary>A POST carries the player's enciphered identity, and is never sent on to another host; nor is a date taken from one.</summary>
    [Theory]
    [InlineData(HttpStatusCode.TemporaryRedirect, "127.0.0.2")]
    [InlineData(HttpStatusCode.Found, "127.0.0.2")]
    [InlineData(HttpStatusCode.PermanentRedirect, "127.0.0.1")]
    [InlineData(HttpStatusCode.MovedPermanently, "127.0.0.1")]
    public void ARedirectToAnotherHostOrPortIsAFailedRequest(HttpStatusCode status, string otherHost)
    {
        // It would answer with a valid date, so a redirect that was followed would show in the
        // result as well as in its queue. Where the host is the same, the port still differs.
        using var other = new LoopbackService(ServiceTime, host: otherHost);
        using var service = new LoopbackService("", status, redirect: new Uri(other.Address, "/api/Data/GetGlobalAllRecord"));
        using var session = Connect(service);
        session.Game.AllRecordList = [new()];

        Assert.False(Download(session));
        DateTime? today = null;
        session.Game.WebData.GetOnLine(Scene.Add(new Node()), date => today = date);
        LoopbackService.HoldTimeUntil(session, () => today is not null);

        // One for the ladder and one for the time; neither was repeated or sent on.
        Assert.Equal(2, service.Requests.Count);
        Assert.Empty(other.Requests);
        Assert.Single(session.Game.AllRecordList);
        Assert.Equal(Device.Now.Date, today);
    }

    /// <summary>A redirect within the service is followed, with the POST and its body, but a loop of them soon ends.</summary>
    [Fact]
    public void ARedirectWithinTheServiceIsFollowedNoMoreThanFiveTimes()
    {
        using var service = new LoopbackService("", HttpStatusCode.TemporaryRedirect, redirect: new Uri("/again", UriKind.Relative));
        using var session = Connect(service);

        Assert.False(Download(session));
        // The first request and five redirects; the sixth reply, a redirect too, ends it as a
        // failure.
        Assert.Equal(6, service.Requests.Count);
        Assert.All(service.Requests.Skip(1), request => Assert.StartsWith("POST /again text/json", request.Line));
        // A single distinct body among the six means that it was sent again unchanged each time.
        Assert.Single(service.Requests.Select(request => request.Body).Distinct());
    }

    /// <summary>
    /// A test that counts requests has to reckon with both services, as they share this address.
    /// </summary>
    private static Session Connect(LoopbackService service, GameChannel channel = GameChannel.Corvesk) =>
        new(new() { Launch = new() { Channel = channel, RecordService = service.Address, TimeService = service.Address } });

    /// <summary>
    /// Works with the default key because the sessions that Connect makes set no save key of their
    /// own.
    /// </summary>
    private static string Decipher(string field) => FileHelper.RijndaelDecrypt(field, LaunchSettings.DefaultSaveKey);

    /// <summary>
    /// Asks for the ladder and steps the game until the result event has come, then returns whether
    /// it succeeded. The rows themselves are left in the game's AllRecordList.
    /// </summary>
    private static bool Download(Session session)
    {
        bool? result = null;
        // Subscribed before the call, so a result raised during the call itself is caught too.
        // Null means that no answer has come yet, as distinct from false for a failure.
        session.Game.WebData.OnGetAllRecordResult += (_, isSuccess, _) => result = isSuccess;
        session.Game.WebData.GetAllRecord();
        LoopbackService.HoldTimeUntil(session, () => result is not null);
        return result is true;
    }
}
