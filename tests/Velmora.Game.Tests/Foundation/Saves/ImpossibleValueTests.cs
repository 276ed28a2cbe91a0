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
        var profile = JsonNode.Parse(FileHelper.SerializeObject(new UserInfoModel()))!.AsObject();
        profile["buildingSaveList"] = JsonNode.Parse("""
            [{"type":0,"buildinglv":-4},{"type":1,"buildinglv":2147483647},{"type":2,"buildinglv":50},
             {"type":3,"buildinglv":2},{"type":4,"buildinglv":0},{"type":99,"buildinglv":1}]
            """);
        files.Write(UserData.userfilepath, Encipher(profile.ToJsonString()));
        session.Game.Init();

        var levels = session.Game.UserInfo.BuildingList.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}:{pair.Value}");
        Assert.Equal("Bonfire:6 Blacksmith:3 WishFountion:2", string.Join(' ', levels));
        Assert.Equal(
            "WoodHouse:0 Bonfire:6 Blacksmith:3 WishFountion:2 TrainingDummy:0 WorkStation:0",
            string.Join(' ', Global.BuildingList.Select(building => $"{building.Type}:{building.Level}")));
    }

    private static string Encipher(string json) => FileHelper.RijndaelEncrypt(json, FileHelper.Key);
}
