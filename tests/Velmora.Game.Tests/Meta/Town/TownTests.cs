namespace Velmora.Game.Tests;

public sealed class TownTests
{
    [Fact]
    public void LevelsAreBoughtOnceEachUntilTheCoinsRunOutAndOpenNewPlots()
    {
        using var session = new Session();
        session.Game.UserInfo.Coin = 250;
        session.Open(SceneHelper.SCENE_Building);
        Assert.Equal("Back WoodHouse Bonfire", Offered());

        session.Click("WoodHouse");
        var build = Scene.Find<BuildingLevelRow>()!.BtnBuild;
        session.Click(build, settle: 0);
        session.Click(build, settle: 1);
        Assert.Equal(200, UserData.GetUser().Coin);
        session.Click("Build", settle: 1);

        var saved = UserData.GetUser();
        Assert.Equal((0, 2, "000000"), (saved.Coin, saved.BuildingList[BuildingType.WoodHouse], Scene.Find<Purse>()!.Label.Text));
        Assert.Equal(",1-9", UserData.GetExplorationModel().Achievement);
        Assert.Equal("Back", Offered());

        session.Click("Back", settle: 1);
        Assert.Equal("Back WoodHouse Bonfire Blacksmith WorkStation", Offered());
    }

    private static string Offered() => string.Join(' ', Session.ReachableButtons().Select(button => button.Name));
}
