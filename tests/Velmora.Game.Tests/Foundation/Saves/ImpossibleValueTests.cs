/*
 * Forges saves by changing single values in the JSON of a valid record, enciphering it and putting
 * it into a store in memory. The game's own loaders then read it, and the tests check whether a
 * value is brought into range, kept as it is, or makes the run unreadable. Most run tests go
 * through ForgeRun, which needs a run that loads; the test of runs beyond repair does the same
 * steps by hand because it expects null. The constructor opens the session first, since the static
 * UserData calls work on its files.
 */
using System.Text.Json.Nodes;

namespace Velmora.Game.Tests;

/// <summary>Saves that hold numbers no play can produce, as a hand-edited file would.</summary>
public sealed class ImpossibleValueTests : IDisposable
{
    private readonly MemoryFileStore files = new();
    private readonly Session session;

    public ImpossibleValueTests() => session = new Session(new SessionOptions { Files = files });

    public void Dispose() => session.Dispose();

    [Fact]
    public void EachBuildingStandsBetweenNotBuiltAndItsTopLevel()
    {
        // Starting from a serialized default profile keeps the other members valid, so only the
        // building list is put to the test.
        var profile = JsonNode.Parse(FileHelper.SerializeObject(new UserInfoModel()))!.AsObject();
        profile["buildingSaveList"] = JsonNode.Parse("""
            [{"type":0,"buildinglv":-4},{"type":1,"buildinglv":2147483647},{"type":2,"buildinglv":50},
             {"type":3,"buildinglv":2},{"type":4,"buildinglv":0},{"type":99,"buildinglv":1}]
            """);
        files.Write(UserData.userfilepath, Encipher(profile.ToJsonString()));
        // The session was opened before the forged file was written, so the profile has to be
        // loaded again.
        session.Game.Init();

        // Type 1 falls from 2147483647 to its top level 6, type 2 from 50 to 3, and type 3 keeps
        // its 2. Types 0 and 4, at -4 and 0, and the unknown type 99 leave no entry.
        var levels = session.Game.UserInfo.BuildingList.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}:{pair.Value}");
        Assert.Equal("Bonfire:6 Blacksmith:3 WishFountion:2", string.Join(' ', levels));
        Assert.Equal(
            "WoodHouse:0 Bonfire:6 Blacksmith:3 WishFountion:2 TrainingDummy:0 WorkStation:0",
            string.Join(' ', Global.BuildingList.Select(building => $"{building.Type}:{building.Level}")));
    }

    [Theory]
    [InlineData(PlayerClass.Brakk, 0)]
    [InlineData(PlayerClass.Hunter, 2)]
    [InlineData(PlayerClass.Warlock, 20)]
    public void ANewRunReadsBackAsItWasSaved(PlayerClass playerClass, int unlockedLevel)
    {
        session.Game.UserInfo.SetGameLevel(playerClass, unlockedLevel);
        // SetNewPlayer both stores the run and returns it, so the text of the returned hero can be
        // compared with what LoadPlayer reads back.
        var saved = FileHelper.SerializeObject(UserData.SetNewPlayer(session.Game.UserInfo, playerClass));

        Assert.Equal(saved, FileHelper.SerializeObject(UserData.LoadPlayer()!));
    }

    [Theory]
    [InlineData("hpMax", "2147483647", "hpMax currentHp", "9999 80")]
    [InlineData("currentHp", "2147483647", "hpMax currentHp", "80 80")]
    [InlineData("shieldMax", "-100", "shieldMax currentShield", "0 0")]
    [InlineData("damage", "2147483647", "damage", "9999")]
    [InlineData("currentNormalSlot", "100000", "currentNormalSlot normalBlocks", "5 4")]
    [InlineData("normalBlocks", """[{"blockid":"2-1","blocklv":99}]""", "normalBlocks", "1")]
    [InlineData("normalBlocks", """[{"blockid":"2-3","blocklv":0},{"blockid":"2-1","blocklv":-5}]""", "normalBlocks", "1")]
    [InlineData("rareBlocks", """[{"blockid":"2-1","blocklv":0},{"blockid":"2-3","blocklv":0}]""", "rareBlocks", "1")]
    [InlineData("blockRate", "\"NaN\"", "blockRate", "0")]
    [InlineData("healRate", "5", "healRate", "1")]
    [InlineData("retry", "-3", "retry", "0")]
    public void ANumberNoPlayGivesIsBroughtIntoReach(string key, string forged, string shown, string expected)
    {
        // A limit can depend on another value: currentHp is cut to the hpMax of 80, while raising
        // hpMax to 9999 leaves currentHp at 80. A slot count of 100000 becomes 5, yet the four
        // runes stay four.
        var run = ForgeRun(key, forged);

        Assert.Equal(expected, string.Join(' ', shown.Split(' ').Select(name => Read(run, name))));
        // Rune levels are checked apart from the counts, because the forged 99 and -5 would not
        // show in the number of runes.
        Assert.All(run.OwnedBlocks, owned => Assert.InRange(owned.BlockLv, 0, 2));
    }

    /// <summary>Each of these is what a run can hold when it is saved at a bonfire, and must come back untouched.</summary>
    [Theory]
    [InlineData("healRate", "-0.5")] // Absolute zero took all the healing there was, and deadly poison then half as much again.
    [InlineData("currentShield", "50")] // The armor that a shield wall filled outlasts the wall.
    [InlineData("damage", "-3")] // Exhaustion took the attack that a passing boost had raised, and the boost has ended.
    [InlineData("buffs", """[{"buffid":"FuryBuff","savedround":150,"savedtag":305}]""")] // Fury's turns add up.
    [InlineData("lvStatus.extraCoinChance", "120")] // The same perk, at its strongest, at every one of the hero's levels.
    [InlineData(
        "scrollList",
        """
        [{"scrollID":"HealScroll","useNum":2},{"scrollID":"ShieldScroll","useNum":3},{"scrollID":"FireScroll","useNum":3},
         {"scrollID":"UpScroll","useNum":2},{"scrollID":"BigHealScroll","useNum":2}]
        """)] // Four slots at the top work station, and the scroll that a video gives.
    public void ANumberThatPlayGivesIsReadBackAsItWasSaved(string path, string saved)
    {
        // The value passes through a load and a second serialization, so a limit set too tight
        // would show as a changed number.
        var run = JsonNode.Parse(FileHelper.SerializeObject(ForgeRun(path, saved)))!.AsObject();
        var (parent, name) = At(run, path);

        // The expected text is parsed and written again too, so the line breaks and spaces of the
        // raw literals do not count.
        Assert.Equal(JsonNode.Parse(saved)!.ToJsonString(), parent[name]!.ToJsonString());
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(15, 4)]
    public void SixtyCopiesOfOneRuneAreCutToTheSlotsTheLevelLeaves(int gameLevel, int kept)
    {
        var copies = string.Join(',', Enumerable.Repeat("""{"blockid":"2-1","blocklv":1}""", 60));
        // Both levels get the same 60 copies, so only currentGameLevel makes the difference
        // between 5 and 4 kept runes. Repeats of one rune are allowed; only their number is cut.
        var run = ForgeRun("normalBlocks", $"[{copies}]", json => json["currentGameLevel"] = gameLevel);

        Assert.Equal(kept, run.NormalBlocks.Count);
        Assert.All(run.NormalBlocks, owned => Assert.Equal(("2-1", 1), (owned.BlockID, owned.BlockLv)));
    }

    [Theory]
    [InlineData("normalBlocks", """[{"blockid":"2-3","blocklv":0}]""")]
    [InlineData("currentNormalSlot", "0")]
    [InlineData("hpMax", "-1")]
    public void ARunBeyondRepairIsSetAsideAndTheProfileKeepsItsCoins(string key, string forged)
    {
        session.Game.UserInfo.Coin = 300;
        UserData.SetNewPlayer(session.Game.UserInfo, PlayerClass.Brakk);
        // ForgeRun would throw here, since it takes a null from LoadPlayer as a failed setup.
        var json = JsonNode.Parse(FileHelper.SerializeObject(UserData.LoadPlayer()!))!.AsObject();
        json[key] = JsonNode.Parse(forged);
        files.Write(UserData.playerfilepath, Encipher(json.ToJsonString()));

        Assert.Null(UserData.LoadPlayer());
        Assert.True(files.Exists(UserData.playerfilepath + ".unreadable"));
        Assert.Equal(300, UserData.GetUser().Coin);
    }

    /// <summary>
    /// The rune lists are given as counts. Other names are looked up in the serialized run, so they
    /// must be the file's keys and not the C# member names.
    /// </summary>
    private static string Read(PlayerInfoModel run, string name) => name switch
    {
        "normalBlocks" => $"{run.NormalBlocks.Count}",
        "rareBlocks" => $"{run.RareBlocks.Count}",
        _ => $"{JsonNode.Parse(FileHelper.SerializeObject(run))![name]}",
    };

    /// <summary>
    /// Stores a fresh Brakk run, changes one value in its JSON, lets alsoForge change more, and
    /// returns what the game loads from the result. It throws if the run is refused, so a case
    /// about limits cannot pass on a null.
    /// </summary>
    private PlayerInfoModel ForgeRun(string key, string forged, Action<JsonObject>? alsoForge = null)
    {
        UserData.SetNewPlayer(session.Game.UserInfo, PlayerClass.Brakk);
        var json = JsonNode.Parse(FileHelper.SerializeObject(UserData.LoadPlayer()!))!.AsObject();
        var (parent, name) = At(json, key);
        parent[name] = JsonNode.Parse(forged);
        alsoForge?.Invoke(json);
        files.Write(UserData.playerfilepath, Encipher(json.ToJsonString()));
        return UserData.LoadPlayer() ?? throw new InvalidOperationException("The run was set aside.");
    }

    /// <summary>The object that holds a key of a dotted path, and the key's own name.</summary>
    private static (JsonObject Parent, string Name) At(JsonObject json, string path)
    {
        var names = path.Split('.');
        // For "lvStatus.extraCoinChance" this gives the lvStatus object and "extraCoinChance". A
        // key without a dot has nothing to walk through, so the root object itself is the parent.
        return (names[..^1].Aggregate(json, (node, name) => node[name]!.AsObject()), names[^1]);
    }

    /// <summary>
    /// The game's own cipher and key are used so that the text deciphers and the forged values are
    /// what the loader meets.
    /// </summary>
    private static string Encipher(string json) => FileHelper.RijndaelEncrypt(json, FileHelper.Key);
}
