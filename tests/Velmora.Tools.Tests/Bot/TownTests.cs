/*
 * Drives the whole Bot from the main menu to the battle scene and checks how it spent the purse on
 * the way. Each test but the last first sets coins, building levels and scrolls on the user and
 * saves them, because the menus read the profile from the save. The outcome is then read from the
 * building levels, the hero's stats or the scrolls he carries.
 */
using Velmora.Engine;

namespace Velmora.Tools.Tests;

public sealed class TownTests
{
    /// <summary>
    /// 3,000 coins: the bonfire's levels 2 to 4 (1,700) and the blacksmith's second (800) leave 500, which buys no more
    /// building with 150 kept back for the shop's three raises.
    /// </summary>
    [Fact]
    public void APurseBuildsTheTownFromTheBonfireAndKeepsEnoughForTheShopsRaises()
    {
        using var session = new Session();
        var user = session.Game.UserInfo;
        user.Coin = 3000;
        // The work station starts at its top level, so it can take no coins; the wood house starts
        // at 7 and the others at 1.
        foreach (var building in BuildingManager.LoadAllBuilding(user))
        {
            user.BuildingList[building.Type] = building.Type switch
            {
                BuildingType.WoodHouse => 7,
                BuildingType.WorkStation => building.LevelList.Count,
                _ => 1,
            };
        }

        user.ScrollList = [];
        UserData.SaveUserInfo(user);
        // A new hero made before the bot spends anything gives the stats that the raises are
        // measured from.
        var template = UserData.SetNewPlayer(user, PlayerClass.Brakk);
        var bot = new Bot(PlayerClass.Brakk, 0, seed: 1);
        session.Open(SceneHelper.SCENE_MainMenu);

        // The bot acts each time the condition is checked, and the limit ends a run that never
        // reaches the battle.
        session.RunUntil(() =>
        {
            bot.Act();
            return Scene.Name == SceneHelper.SCENE_BattleScene;
        }, limit: 120);

        // The menus load the saved profile afresh.
        (var hero, user) = (session.Game.PlayerInfo, session.Game.UserInfo);
        Assert.Equal((4, 2, 7, 1, 1), Levels(user));
        Assert.Equal((template.HpMax + 10, template.ShieldMax + 5), (hero.HpMax, hero.ShieldMax));
        // Health and armor must match exactly, but damage only has a lower bound.
        Assert.True(hero.Damage >= template.Damage + 2);
    }

    [Fact]
    public void AtTheWorkStationItCraftsTheScrollsThatHelpMostAndCarriesThem()
    {
        using var session = new Session();
        var user = session.Game.UserInfo;
        user.Coin = 10000;
        // With each building at its top level, no coins can go into the town, which leaves them
        // for scrolls.
        foreach (var building in BuildingManager.LoadAllBuilding(user))
        {
            user.BuildingList[building.Type] = building.LevelList.Count;
        }

        user.ScrollList =
        [
            .. ScrollHelper.AllKinds().Select(kind => new ScrollModel
            {
                ScrollID = kind.ScrollID,
                Status = kind is JumpScroll or UpScroll ? ScrollStatus.Made : ScrollStatus.Hold,
            }),
        ];
        UserData.SaveUserInfo(user);
        var bot = new Bot(PlayerClass.Warlock, 0, seed: 1);
        session.Open(SceneHelper.SCENE_MainMenu);

        session.RunUntil(() =>
        {
            bot.Act();
            return Scene.Name == SceneHelper.SCENE_BattleScene;
        }, limit: 120);

        string[] best = [nameof(FullHealScroll), nameof(BigHealScroll), nameof(StunScroll), nameof(FullArmorScroll)];
        // Both sides are sorted, so the order of the scrolls doesn't matter, but a missing, extra
        // or doubled one fails.
        Assert.Equal(best.Order(), session.Game.PlayerInfo.ScrollList.Select(copy => copy.ScrollID).Order());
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

        // Passes for a building that has no entry as well as for one at level 0.
        Assert.DoesNotContain(session.Game.UserInfo.BuildingList, building => building.Value > 0);
    }

    /// <summary>
    /// The order is bonfire, blacksmith, wood house, wish fountain, training dummy, so (4, 2, 7, 1,
    /// 1) means that only the first two were raised.
    /// </summary>
    private static (int, int, int, int, int) Levels(UserInfoModel user) =>
    (
        user.BuildingList[BuildingType.Bonfire], user.BuildingList[BuildingType.Blacksmith], user.BuildingList[BuildingType.WoodHouse],
        user.BuildingList[BuildingType.WishFountion], user.BuildingList[BuildingType.TrainingDummy]
    );
}
