/*
 * Damages stored records in an in-memory file store and checks what the game reads back. Each test
 * takes a record's JSON or cipher text, spoils it, writes it under the real path and then reads
 * through UserData, a scene or the game's Init. Text that cannot be used must be set aside under
 * an ".unreadable" name, while single numbers out of range are brought back to the nearest allowed
 * value. The last tests cover sums near the integer limit and a write that breaks off.
 */
using System.Text.Json.Nodes;

namespace Velmora.Game.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    private readonly MemoryFileStore files = new();
    private readonly Session session;

    /// <summary>
    /// Puts records in the store beforehand, because the first theory needs the whole text of a
    /// file before it can damage it. The session must come first, as UserData works on the store
    /// given to it.
    /// </summary>
    public DamagedSaveTests()
    {
        session = new Session(new SessionOptions { Files = files });
        UserData.SetNewPlayer(session.Game.UserInfo, PlayerClass.Brakk);
        UserData.SaveGameStatus(new GameStatusModel());
        UserData.CheckNewRecord(PlayerClass.Brakk, 1, 99, "");
        UserData.GetExplorationModel();
    }

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData("user")]
    [InlineData("playser")]
    [InlineData("stage")]
    [InlineData("Config")]
    [InlineData("Collection")]
    [InlineData("Web")]
    [InlineData("Record")]
    [InlineData("Exploration")]
    public void ACutEmptyGarbledOrForeignFileIsKeptAsideAndTheGameGoesOn(string name)
    {
        var path = $"{UserData.dirpath}/{name}.sav";
        var whole = files.Read(path);
        // A sound file of another record: it deciphers well but holds the wrong members. Config
        // takes the Web file, since its own would be no damage.
        var otherRecord = files.Read(name == "Config" ? UserData.Webfilepath : UserData.ConfigFilePath);
        // These are enciphered properly, so they pass the cipher and must be caught when the JSON
        // is read.
        string[] notRecords = ["", "null", "[]", "12", "{\"Coin\":"];
        // Eleven texts in all. Cutting one character breaks the Base64 length, while 64
        // characters, a multiple of 4, stay well-formed Base64 that ends too early.
        string[] damaged =
            ["", "not base 64!", whole[..^1], whole[..64], new([.. whole.Reverse()]), otherRecord, .. notRecords.Select(Encipher)];

        foreach (var text in damaged)
        {
            files.Write(path, text);
            ReadEverything();
            // The file may be gone or hold a fresh record by now; only the damaged text must not
            // remain.
            Assert.NotEqual(text, files.Contents.GetValueOrDefault(path));
        }

        // A prefix match, because eleven texts set aside from one path need different names. Both
        // sides are sorted, so the names need not follow the order of writing.
        var kept = files.Contents.Where(file => file.Key.StartsWith(path + ".unreadable")).Select(file => file.Value);
        Assert.Equal(damaged.Order(), kept.Order());
        // One log line for each damaged text, so a file set aside is not reported again by the
        // later reads.
        Assert.Equal(damaged.Length, session.LogLines.Count(line => line.Contains(path)));
        Assert.DoesNotContain(session.LogLines, line => line.Contains(FileHelper.Key));
    }

    /// <summary>
    /// Each text is a valid JSON object with one bad value inside. The good Coin of 9 is not
    /// rescued: the whole profile falls back to the default.
    /// </summary>
    [Theory]
    [InlineData("""{"Coin":"many"}""")]
    [InlineData("""{"Coin":9,"scrollList":null}""")]
    [InlineData("""{"Coin":9,"buildingSaveList":[null]}""")]
    public void AProfileWithAValueOfTheWrongTypeGivesTheDefault(string json)
    {
        files.Write(UserData.userfilepath, Encipher(json));

        // The new profile takes up the run that is still saved.
        var expected = new UserInfoModel { HasRunningGame = true, HasLearned = true, FirstOpenGame = false };
        // Comparing the serialized text covers all stored members without needing equality on the
        // model.
        Assert.Equal(FileHelper.SerializeObject(expected), FileHelper.SerializeObject(UserData.GetUser()));
    }

    /// <summary>
    /// Each pair keeps the JSON well formed and the type right, so only a check of the values
    /// themselves can refuse the run.
    /// </summary>
    [Theory]
    [InlineData("\"2-1\"", "\"2-999\"")]
    [InlineData("\"2-1\"", "\"2-1/../../Coin/5-1\"")]
    [InlineData("\"2-1\"", "\"1-1\"")]
    [InlineData("\"playerclass\":0", "\"playerclass\":7")]
    [InlineData("\"stage\":1", "\"stage\":99")]
    [InlineData("\"currentGameLevel\":0", "\"currentGameLevel\":21")]
    public void ARunThatTheCatalogueCannotBuildIsNoRun(string stored, string damaged)
    {
        var json = FileHelper.SerializeObject(UserData.LoadPlayer()!);
        // If the stored text were not found, Replace would change nothing, the run would load and
        // the next assertion would fail.
        files.Write(UserData.playerfilepath, Encipher(json.Replace(stored, damaged)));

        Assert.Null(UserData.LoadPlayer());
        Assert.True(files.Exists(UserData.playerfilepath + ".unreadable"));
    }

    [Theory]
    [InlineData("currentHp")]
    [InlineData("damage")]
    [InlineData("hpMax")]
    [InlineData("normalBlocks")]
    [InlineData("lvStatus")]
    public void ARunWithoutWhatABattleNeedsIsKeptAsideAndNotContinued(string key)
    {
        var json = FileHelper.SerializeObject(UserData.LoadPlayer()!);
        var cut = System.Text.Json.Nodes.JsonNode.Parse(json)!.AsObject();
        // Remove answers false for a key that is not there, so a renamed member fails here instead
        // of testing an undamaged run.
        Assert.True(cut.Remove(key));
        files.Write(UserData.playerfilepath, Encipher(cut.ToJsonString()));

        Assert.Null(UserData.LoadPlayer());
        // Works because enciphering the same text twice gives the same result.
        Assert.Equal(Encipher(cut.ToJsonString()), files.Read(UserData.playerfilepath + ".unreadable"));
    }

    [Theory]
    [InlineData(-99999, "000000")]
    [InlineData(int.MinValue, "000000")]
    [InlineData(int.MaxValue, "2147483647")]
    public void CoinsAndCountersBelowZeroReadAsNone(int stored, string shown)
    {
        // The replacements rely on JSON written without spaces and on members that start at 0.
        var json = FileHelper.SerializeObject(new UserInfoModel()).Replace("\"Coin\":0", $"\"Coin\":{stored}")
            .Replace("\"SignNumber\":0", "\"SignNumber\":-3").Replace("\"TodayLuckyNum\":0", "\"TodayLuckyNum\":-8");
        files.Write(UserData.userfilepath, Encipher(json));
        session.Open(SceneHelper.SCENE_MainMenu);

        Assert.Equal(shown, Scene.Find<Purse>()!.Label.Text);
        Assert.Equal((0, 0), (session.Game.UserInfo.SignNumber, session.Game.UserInfo.TodayLuckyNum));
    }

    /// <summary>
    /// The last three numbers fill read, in the order Brakk, Hunter, Warlock. In the first row a
    /// level far too high becomes GameLvMax and the negative ones 0; in the second, 3 is in range
    /// and stays.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, -1, -7, GameManager.GameLvMax, 0, 0)]
    [InlineData(21, 20, 3, GameManager.GameLvMax, GameManager.GameLvMax, 3)]
    public void AClassLevelThatNoRunCouldUnlockReadsAsTheNearestThatCan(int brakk, int hunter, int warlock, params int[] read)
    {
        var json = FileHelper.SerializeObject(new UserInfoModel()).Replace("\"BrakkGameLv\":0", $"\"BrakkGameLv\":{brakk}")
            .Replace("\"HunterGameLv\":0", $"\"HunterGameLv\":{hunter}").Replace("\"WarlockGameLv\":0", $"\"WarlockGameLv\":{warlock}");
        files.Write(UserData.userfilepath, Encipher(json));
        session.Open(SceneHelper.SCENE_MainMenu);

        Assert.Equal(read, new[] { PlayerClass.Brakk, PlayerClass.Hunter, PlayerClass.Warlock }.Select(session.Game.UserInfo.GetGameLevel));
    }

    [Fact]
    public void BattleCountersBelowZeroReadAsNone()
    {
        var status = JsonNode.Parse(FileHelper.SerializeObject(new GameStatusModel()))!.AsObject();
        // The keys are copied to a list first, because the loop changes the object they come from.
        foreach (var key in status.Select(member => member.Key).Where(key => key is not ("currentStageArea" or "bonfirepos" or "playerpos")).ToList())
        {
            status[key] = -4;
        }

        files.Write(UserData.stagefilepath, Encipher(status.ToJsonString()));

        // These three are set to 0 outright: a stored -4 must read as none, not as whatever a new
        // model starts with.
        var none = new GameStatusModel { CurrentRefreshNum = 0, CurrentSaveNum = 0, CurrentADPotionNum = 0 };
        Assert.Equal(FileHelper.SerializeObject(none), FileHelper.SerializeObject(UserData.LoadGameStatus()!));
    }

    [Fact]
    public void PaymentsNearTheLimitStopThere()
    {
        // Only 10 coins of room are left for the claim, and 1 for the 50 added below. Plain int
        // addition would wrap to a negative number in the second case.
        session.Game.UserInfo.Coin = int.MaxValue - 10;
        session.Open(SceneHelper.SCENE_Sign);
        session.Click("Claim");
        session.Game.PlayerInfo.Coin = int.MaxValue - 1;
        session.Game.PlayerInfo.AddCombatCoin(50);

        Assert.Equal((int.MaxValue, int.MaxValue), (UserData.GetUser().Coin, session.Game.PlayerInfo.Coin));
    }

    [Fact]
    public void MissingAndUnknownSettingsTakeTheirDefaults()
    {
        // Unlike in a profile, a bad setting costs only itself: NeedMusic keeps its stored false,
        // while language 9 and power model -1 take the defaults.
        files.Write(UserData.ConfigFilePath, Encipher("""{"NeedMusic":false,"CurrentLanguage":9,"PowerModel":-1}"""));

        Assert.Equivalent(new ConfigModel { NeedMusic = false }, UserData.GetConfig());
    }

    [Fact]
    public void AWriteThatBreaksOffLeavesTheOldRecordAndTheNextOneSucceeds()
    {
        UserData.SaveUserInfo(new UserInfoModel { Coin = 5 });
        files.IsFull = true;
        Assert.False(UserData.SaveUserInfo(new UserInfoModel { Coin = 6 }));
        // Deciphers the file directly, since UserData may answer with the newer text it still
        // holds in memory.
        Assert.Equal(5, FileHelper.DeserializeObject<UserInfoModel>(FileHelper.GetDataStr(files.Read(UserData.userfilepath))).Coin);

        files.IsFull = false;
        Assert.True(UserData.SaveUserInfo(new UserInfoModel { Coin = 7 }));
        Assert.Equal(7, UserData.GetUser().Coin);
    }

    private static string Encipher(string json) => FileHelper.RijndaelEncrypt(json, FileHelper.Key);

    /// <summary>
    /// Init reads again the records that the calls after it do not ask for, so a damaged file under
    /// any name in the theory is met.
    /// </summary>
    private void ReadEverything()
    {
        session.Game.Init();
        UserData.LoadPlayer();
        UserData.LoadGameStatus();
        UserData.GetRecordModel();
        UserData.GetExplorationModel();
    }
}
