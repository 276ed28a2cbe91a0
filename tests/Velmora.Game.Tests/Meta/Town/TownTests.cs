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

    [Theory]
    [InlineData("", "WoodHouse Bonfire")]
    [InlineData("WoodHouse:1", "WoodHouse Bonfire Blacksmith")]
    [InlineData("WoodHouse:1 WorkStation:1", "WoodHouse Bonfire Blacksmith WorkStation")]
    [InlineData("WoodHouse:3 Blacksmith:2", "WoodHouse Bonfire Blacksmith WishFountion TrainingDummy WorkStation")]
    public void OnlyBuildingsThatStandOrCanBeBuiltHaveAPlot(string levels, string plots)
    {
        using var session = new Session();
        session.Game.UserInfo.BuildingList = levels.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split(':'))
            .ToDictionary(entry => Enum.Parse<BuildingType>(entry[0]), entry => int.Parse(entry[1]));

        session.Open(SceneHelper.SCENE_Building);

        Assert.Equal(plots, string.Join(' ', Scene.FindAll<TownPlot>().Select(plot => plot.Name)));
        Assert.All(Scene.FindAll<TownPlot>(), plot => Assert.True(plot.Enabled));
    }

    private static string Offered() => string.Join(' ', Session.ReachableButtons().Select(button => button.Name));
}
