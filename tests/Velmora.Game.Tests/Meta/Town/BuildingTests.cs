/*
 * Checks the rules of the town's buildings without opening a scene: which ones the levels of
 * others unlock, which ones a saved user loads with, and when a next level can be bought. Each
 * test sets levels or coins on a session's user and questions the building objects directly.
 */
namespace Velmora.Game.Tests;

public sealed class BuildingTests
{
    [Theory]
    [InlineData(0, 0, "WoodHouse Bonfire")]
    [InlineData(1, 1, "WoodHouse Bonfire Blacksmith")]
    [InlineData(2, 2, "WoodHouse Bonfire Blacksmith TrainingDummy WorkStation")]
    [InlineData(3, 0, "WoodHouse Bonfire Blacksmith WishFountion WorkStation")]
    public void TheCabinAndTheBlacksmithOpenTheRest(int cabin, int blacksmith, string expected)
    {
        using var session = new Session();
        session.Game.UserInfo.BuildingList = new() { [BuildingType.WoodHouse] = cabin, [BuildingType.Blacksmith] = blacksmith };
        var town = Global.BuildingList;

        // Each building is handed the whole town because its unlocking hangs on the levels of
        // others: with the cabin at 3 and no blacksmith the fountain is open, but the training
        // dummy is not.
        Assert.Equal(expected, string.Join(' ', town.Where(building => building.CheckEnable(town)).Select(building => building.Type)));
    }

    [Theory]
    [InlineData(FeatureLevel.Scrolls - 0.1f, "WoodHouse:4 Bonfire:0 Blacksmith:2 WishFountion:0 TrainingDummy:0")]
    [InlineData(FeatureLevel.Scrolls, "WoodHouse:4 Bonfire:0 Blacksmith:2 WishFountion:0 TrainingDummy:0 WorkStation:1")]
    public void TheTownHasAWorkStationOnlyOnceScrollsAreMade(float featureLevel, string expected)
    {
        using var session = new Session();
        session.Game.DevelopVersion = featureLevel;
        var user = new UserInfoModel
        {
            BuildingList = new() { [BuildingType.WorkStation] = 1, [BuildingType.Blacksmith] = 2, [BuildingType.WoodHouse] = 4 },
        };

        var town = BuildingManager.LoadAllBuilding(user);

        // The list comes in the town's own order, not that of the dictionary, and a building
        // without a saved level loads at 0.
        Assert.Equal(expected, string.Join(' ', town.Select(building => $"{building.Type}:{building.Level}")));
    }

    [Theory]
    [InlineData(0, 199, false, false)]
    [InlineData(0, 200, true, false)]
    [InlineData(4, 1800, true, false)]
    [InlineData(5, 99999, false, true)]
    public void ALevelIsBoughtWithEnoughCoinsBelowTheTop(int level, int coins, bool canBuy, bool isTop)
    {
        using var session = new Session();
        session.Game.UserInfo.Coin = coins;
        var fountain = new WishFountion { Level = level };

        // The first level costs 200, so 199 coins fail and 200 pass. At level 5 no sum buys more,
        // since the top has been reached.
        Assert.Equal((canBuy, isTop), (fountain.CheckNextLevel(), fountain.CheckMaxLevel()));
    }
}
