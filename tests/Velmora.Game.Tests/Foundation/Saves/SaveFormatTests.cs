/*
 * Pins the save files on disk: their names, their encipherment, and the keys, order and values of
 * their JSON. The tests save through UserData into a temporary folder, then read the files with
 * Decipher, which uses the platform's AES and a key written out here instead of the game's own
 * reading code. A change that the game could still read back itself therefore fails here if it
 * alters the files players already have. The last test covers a write that fails.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Velmora.Game.Tests;

public sealed class SaveFormatTests : IDisposable
{
    // Spelled out, so that a change of the default key, which would lock every player out of their saves, fails here.
    private const string Key = "Vq7mK2xRb9TzL4hWc8NfD3sYg6JpA5eU";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// UserData is static and works on this session's files, so the session must be open before a
    /// test saves anything.
    /// </summary>
    private readonly Session session;

    public SaveFormatTests() =>
        session = new Session(new SessionOptions { Files = new DiskFileStore(), Launch = new() { DataFolder = folder.FullName } });

    public void Dispose()
    {
        // The session goes first, because its files lie in the folder that is deleted next.
        session.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void EachFileDeciphersToItsFixedJson()
    {
        // The dictionary entry is stored as a list item with numbers for the enum: Blacksmith at
        // level 3 becomes type 2, buildinglv 3. Renumbering the enum would change the meaning of
        // old saves.
        var user = new UserInfoModel { Coin = 7, BuildingList = { [BuildingType.Blacksmith] = 3 } };
        user.ScrollList.Add(new ScrollModel { ScrollID = "UpScroll", Status = ScrollStatus.Hold });
        UserData.SaveUserInfo(user);
        UserData.SaveGameStatus(new GameStatusModel { PlayerPos = new Vector2(2, 5) });
        UserData.CheckNewRecord(PlayerClass.Hunter, 4, 120, "2-1,");
        // The cast 101 is stored as the bare number, as the exploType below shows.
        UserData.SaveExploration(new ExplorationModel { KillExplo = [new() { ExploType = (ExplorationType)101, Times = 2 }] });

        AssertJson("user.sav", """
            {"HasRunningGame":false,"BrakkLv":1,"PrincessLv":1,"Coin":7,"buildingSaveList":[{"type":2,"buildinglv":3}],
            "scrollList":[{"scrollID":"UpScroll","scrollStatus":2}],"HasLearned":false,"FirstOpenGame":true,"BrakkGameLv":0,
            "HunterGameLv":0,"WarlockGameLv":0,"LastSignDate":"","SignType":0,"TodaySignReward":0,"SignNumber":0,
            "LastLuckyDate":"","TodayLuckyNum":0,"LastGameChestTime":"","TodayChestNum":0}
            """);
        AssertJson("stage.sav", """
            {"currentStageRound":0,"currentarearound":0,"currentStageArea":0,"currentStagekill":0,"currentStageelitekill":0,
            "currentareakill":0,"currentareaenemyborn":0,"currentareaevent":0,"currentrefreshnum":3,"currentsavenum":3,
            "currentADPotionNum":3,"bonfirepos":{"x":0,"y":0},"playerpos":{"x":2,"y":5}}
            """);
        // This test saves no settings, collection or web record itself, so these three checks show
        // what the session stores with its defaults.
        AssertJson("Config.sav", """
            {"NeedMusic":true,"NeedSoundEffect":true,"CurrentLanguage":0,"SelectedLanguage":true,"PowerModel":0,"GameSpeed":2}
            """);
        AssertJson("Collection.sav", """
            {"BrakkBlockList":[],"HunterBlockList":[],"EnemyList":"","NewBlockDiscovered":false,"NewEnemyDiscovered":false,
            "NewAchievement":false}
            """);
        // The two identifiers can be spelled out only because the test session hands out
        // predictable ones.
        AssertJson("Web.sav", """
            {"UserKey":"00000001-0000-0000-0000-000000000000","NikeName":"Unnamed",
            "MachineKey":"00000002-0000-0000-0000-000000000000","HasNamed":false}
            """);
        AssertJson("Record.sav", """
            {"RecordList":[{"Playerclass":1,"GameLevel":4,"TotalRound":120,"RecordTime":"2025-06-02T12:00:00","BlocksID":"2-1,"}]}
            """);
        AssertJson("Exploration.sav", """
            {"scrollExplo":[],"killExplo":[{"exploType":101,"times":2}],"earnExplo":[],"Achievement":""}
            """);
        // The list form must also turn back into the dictionary entry it came from.
        Assert.Equal(3, UserData.GetUser().BuildingList[BuildingType.Blacksmith]);
    }

    [Fact]
    public void TheRunFileHasItsFixedKeysAndBringsTheSameHeroBack()
    {
        // A new hero is given one buff, level effect and scroll, so that the items of those lists
        // show their keys in the file too.
        var hero = UserData.SetNewPlayer(session.Game.UserInfo, PlayerClass.Brakk);
        (hero.CurrentHp, hero.NormalBlocks[1].BlockLv) = (31, 1);
        hero.Buffs.Add(new PlayerBuff { BuffID = "b-1", SavedRound = 2, SavedTag = 4 });
        hero.LvStatus.EffectList.Add(new LevelEffectParam("ExtraCoin", default) { Tag1 = 10 });
        hero.ScrollList.Add(new TakeScrollModel { ScrollID = "UpScroll", UserNum = 1 });
        UserData.SavePlayerInfo(hero);
        var saved = Decipher("playser.sav");

        // Names are compared in order, so moving a member fails as surely as renaming it. Split()
        // cuts at each whitespace character, so keep exactly one between names; two would give an
        // empty name.
        var keys = """
            playerclass stage totalGameRound hasSaved retry normalBlocks rareBlocks epicBlocks originHp hpMax currentHp originShield
            shieldMax currentShield currentNormalSlot currentRareSlot currentEpicSlot damageOrigin damage blockRateList blockRate
            obstructRate dodgeRate absorbRate healRate reflectDamageRate coin epicPercent rarePercent buffs upgradeCoin epicMax rareMax
            currentGameLevel scrollList makeScrollAD powerStringPath powerShowStringPath powerSaveString lvStatus totalKill
            totalEliteKill bossKill totalRound
            """;
        // Spellings such as "imporveDmgToElite" are the keys in the file, and correcting them here
        // or in the model would break with existing saves.
        var levelKeys = """
            lv exp getExpMin increaseDmgOnRange extraCoinChance increaseRareLimit increaseEpicLimit imporveDmgToElite imporveDmgToBoss
            reduceDmgOnShield blockOnShield obstructOnShield healOnShieldRate cleanseOnHealChance resisDebuffChange reborn dodgeOnRange
            cleanseOnSteamChance steamRemainChange getSteamOnBulletFire bulletMaxAddOne bulletMaxAddTwo steamMaxPlus getSteamOnShield
            getHpOnSteam effectList
            """;
        var run = JsonElement.Parse(saved);
        Assert.Equal(keys.Split(), run.EnumerateObject().Select(member => member.Name));
        Assert.Equal(levelKeys.Split(), run.GetProperty("lvStatus").EnumerateObject().Select(member => member.Name));
        Assert.Contains("""[{"scrollID":"UpScroll","useNum":1}]""", saved);
        // This is the second normal rune, whose level was set to 1 above.
        Assert.Contains("""{"blockid":"3-2","blocklv":1}""", saved);
        Assert.Contains("""[{"buffid":"b-1","savedround":2,"savedtag":4}]""", saved);
        Assert.Contains("""[{"effectName":"ExtraCoin","effectDesc":0,"tag1":10,"tag2":0,"tag3":0,"tag4":0}]""", saved);

        // The loader has to pick the hero's own class from the file; IsType accepts no base or
        // derived type.
        var loaded = Assert.IsType<BrakkModel>(UserData.LoadPlayer());
        Assert.Equal(saved, FileHelper.SerializeObject(loaded));
        // BlockPrefab is not among the stored rune keys, so equal text does not cover it: loading
        // must find it again from the rune's id.
        Assert.Equal(hero.OwnedBlocks.Select(owned => owned.BlockPrefab), loaded.OwnedBlocks.Select(owned => owned.BlockPrefab));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedAndKeepsTheOldFile()
    {
        UserData.SaveUserInfo(new UserInfoModel { Coin = 5 });
        // A folder in the place of the temporary file makes the write fail before "user.sav" is
        // touched.
        Directory.CreateDirectory(UserData.userfilepath + ".tmp");

        Assert.False(UserData.SaveUserInfo(new UserInfoModel { Coin = 6 }));
        // The new value stays in use for the session although the file still holds 5 coins.
        Assert.Equal(6, UserData.GetUser().Coin);
        Assert.Contains("user.sav", Assert.Single(session.Errors));
        // The comma after the 5 keeps a number such as 50 from matching.
        Assert.Contains("\"Coin\":5,", Decipher("user.sav"));
    }

    /// <summary>
    /// Expected texts are wrapped for reading, and their line breaks are taken out before
    /// comparing. Break them only between members, and add no indentation or spaces.
    /// </summary>
    private void AssertJson(string name, string expected) => Assert.Equal(expected.ReplaceLineEndings(""), Decipher(name));

    /// <summary>
    /// Undoes two layers: the file is Base64 text, and its bytes are AES in ECB mode with PKCS7
    /// padding around UTF-8 JSON.
    /// </summary>
    private string Decipher(string name)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(Key);
        var text = Encoding.ASCII.GetString(File.ReadAllBytes(Path.Combine(folder.FullName, "Save", name)));
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }
}
