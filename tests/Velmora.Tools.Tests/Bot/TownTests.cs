using Velmora.Engine;

namespace Velmora.Tools.Tests;

public sealed class TownTests
{
    /// <summary>
    /// 3,000 coins: the bonfire's levels 2 to 4 (1,700) and the blacksmith's second (800) leave 500, which buys no more
    /// building with 150 kept back, and then the shop's three raises.
    /// </summary>
    [Fact]
    public void APurseBuildsTheTownFromTheBonfireAndKeepsEnoughForTheShopsRaises()
    {
        using var session = new Session();
        var user = session.Game.UserInfo;
        user.Coin = 3000;
        foreach (var building in BuildingManager.LoadAllBuilding(user))
        {
            user.BuildingList[building.Type] = building.Type == BuildingType.WoodHouse ? 7 : 1;
        }

        UserData.SaveUserInfo(user);
        var template = UserData.SetNewPlayer(user, PlayerClass.Brakk);
        var bot = new Bot(PlayerClass.Brakk, 0, seed: 1);
        session.Open(SceneHelper.SCENE_MainMenu);

        session.RunUntil(() =>
        {
            bot.Act();
            return Scene.Name == SceneHelper.SCENE_BattleScene;
        }, limit: 120);

        // The menus load the saved profile afresh.
        (var hero, user) = (session.Game.PlayerInfo, session.Game.UserInfo);
        Assert.Equal((4, 2, 7, 1, 1), Levels(user));
        // Its whims may add the extra rune or roll the runes, at 25 each with this wood house.
        Assert.InRange(user.Coin, 300, 350);
        Assert.Equal((template.HpMax + 10, template.ShieldMax + 5), (hero.HpMax, hero.ShieldMax));
        Assert.True(hero.Damage >= template.Damage + 2);
    }

    [Fact]
    public void AnEmptyPurseGoesStraightToTheRun()
    {
        using var session = new Session();
        var bot = new Bot(PlayerClass.Hunter, 0, seed: 1);
        session.Open(SceneHelper.SCENE_MainMenu);

        session.RunUntil(() =>
        {
            bot.Act();
            return Scene.Name == SceneHelper.SCENE_BattleScene;
        }, limit: 60);

        Assert.DoesNotContain(session.Game.UserInfo.BuildingList, building => building.Value > 0);
    }

    private static (int, int, int, int, int) Levels(UserInfoModel user) =>
    (
        user.BuildingList[BuildingType.Bonfire], user.BuildingList[BuildingType.Blacksmith], user.BuildingList[BuildingType.WoodHouse],
        user.BuildingList[BuildingType.WishFountion], user.BuildingList[BuildingType.TrainingDummy]
    );
}
