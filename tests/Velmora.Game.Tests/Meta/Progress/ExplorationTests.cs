using static Velmora.Game.ExplorationType;

namespace Velmora.Game.Tests;

public sealed class ExplorationTests : IDisposable
{
    private readonly Session session = new();

    private static string Saved => UserData.GetExplorationModel().Achievement;

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData(Earn_GetGold, 499, "")]
    [InlineData(Earn_GetGold, 1600, ",2-3")]
    [InlineData(Earn_WoodHouseUpgrade, 9, ",1-9,3-3")]
    [InlineData(Earn_BrakkComplete, 20, ",3-6")]
    [InlineData(Earn_HunterComplete, 11, "")]
    [InlineData(Kill_KillWolf, 1, "")]
    public void ADeedEarnsItsAchievements(ExplorationType deed, int num, string expected)
    {
        Report(deed, num);

        Assert.Equal(expected, Saved);
        Assert.Equal(expected.Length > 0, UserData.GetCollection().NewAchievement);
    }

    [Fact]
    public void AnAchievementIsGrantedOnceAndNotMistakenForALongerId()
    {
        Report(Earn_MakeScroll);
        Report(Kill_KillPrinceSkull, times: 2);

        Assert.Equal(",1-10,1-1", Saved);
        Assert.Equal(2, Scene.FindAll<ExplorationInfoManager>().Count);
        session.Run(3);
        Assert.Empty(Scene.FindAll<ExplorationInfoManager>());
    }

    [Fact]
    public void RerollsAddUpToAHundred()
    {
        Report(Earn_RandomBlock, times: 99);
        Assert.Equal("", Saved);

        Report(Earn_RandomBlock);
        Assert.Equal(",3-8", Saved);
    }

    [Theory]
    [InlineData(Scroll_HealScrollMakeTimes, 1, 10, nameof(BigHealScroll))]
    [InlineData(Earn_GetGold, 1000, 3, nameof(GoldBarScroll))]
    [InlineData(Earn_UseBlacksmiith, 1, 20, nameof(FullArmorScroll))]
    [InlineData(Kill_KillFireDragon, 1, 1, nameof(FireScroll))]
    public void DeedsDiscoverAScrollOnlyOnceTheWorkStationStands(ExplorationType deed, int num, int times, string scrollID)
    {
        Report(deed, num, times);
        session.Game.UserInfo.BuildingList[BuildingType.WorkStation] = 1;
        Report(deed, num, times - 1);
        Assert.DoesNotContain(UserData.GetUser().ScrollList, scroll => scroll.ScrollID == scrollID);

        Report(deed, num);
        Assert.Contains(UserData.GetUser().ScrollList, scroll => scroll.ScrollID == scrollID);
    }

    [Theory]
    [InlineData(0, 19, 19, false)]
    [InlineData(0, 20, 20, true)]
    [InlineData(9999, 1, 9999, true)]
    public void EachBlacksmithUseCountsOnceWhateverItsNumber(int before, int uses, int after, bool isFound)
    {
        session.Game.UserInfo.BuildingList[BuildingType.WorkStation] = 1;
        session.Game.ExploManager.ExploModel.EarnExplo.Add(new SingleExploModel { ExploType = Earn_UseBlacksmiith, Times = before });

        Report(Earn_UseBlacksmiith, 5, uses);

        var counter = UserData.GetExplorationModel().EarnExplo.Single(counter => counter.ExploType == Earn_UseBlacksmiith);
        Assert.Equal((after, isFound), (counter.Times, UserData.GetUser().ScrollList.Exists(scroll => scroll.ScrollID == nameof(FullArmorScroll))));
    }

    private void Report(ExplorationType deed, int num = 1, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            session.Game.ExploManager.Exploration(deed, num);
        }
    }
}
