/*
 * Reports deeds straight to ExploManager, without playing them, and checks which achievements,
 * scrolls and counters result. Report is the single way in: it repeats a call with a given number,
 * and the tests then read the save through UserData and the popups through Scene. Scroll discovery
 * also depends on the work station in the session's user record, so tests about scrolls set that
 * building first.
 */
using static Velmora.Game.ExplorationType;

namespace Velmora.Game.Tests;

public sealed class ExplorationTests : IDisposable
{
    private readonly Session session = new();

    private static string Saved => UserData.GetExplorationModel().Achievement;

    public void Dispose() => session.Dispose();

    /// <summary>
    /// The rules differ by deed. Gold below 500 earns nothing, 500 earns 1-6, and 1600 earns 2-3
    /// alone. Wood house level 9 earns both the lower and the higher achievement. Completion levels
    /// match exactly: Hunter 10 earns 2-7, but 11 earns nothing.
    /// </summary>
    [Theory]
    [InlineData(Earn_GetGold, 499, "")]
    [InlineData(Earn_GetGold, 1600, ",2-3")]
    [InlineData(Earn_WoodHouseUpgrade, 9, ",1-9,3-3")]
    [InlineData(Earn_BrakkComplete, 20, ",3-6")]
    [InlineData(Earn_HunterComplete, 11, "")]
    [InlineData(Kill_KillWolf, 1, "")]
    [InlineData(Earn_GetGold, 500, ",1-6")]
    [InlineData(Earn_WoodHouseUpgrade, 2, ",1-9")]
    [InlineData(Earn_BlacksmithUpgrade, 2, "")]
    [InlineData(Earn_BlacksmithUpgrade, 3, ",2-4")]
    [InlineData(Earn_TakeScroll, 2, "")]
    [InlineData(Earn_TakeScroll, 3, ",2-6")]
    [InlineData(Earn_BrakkComplete, 10, ",2-1")]
    [InlineData(Earn_HunterComplete, 10, ",2-7")]
    [InlineData(Earn_HunterComplete, 20, ",3-7")]
    [InlineData(Earn_Over200Dmg, 1, ",2-2")]
    [InlineData(Earn_UseBlacksmiith, 1, "")]
    [InlineData(Kill_KillMageSkull, 1, "")]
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
        // 1-1 is also the start of the stored 1-10, so a plain text search would take it as
        // already earned. The second report must add neither an id nor a popup.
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
        // These reports come before the work station stands and must not count towards the scroll.
        // For the heal scroll, 10 go unheeded, 9 more still reveal nothing, and the next one does.
        // When times is 1, the middle step reports nothing.
        Report(deed, num, times);
        session.Game.UserInfo.BuildingList[BuildingType.WorkStation] = 1;
        Report(deed, num, times - 1);
        Assert.DoesNotContain(UserData.GetUser().ScrollList, scroll => scroll.ScrollID == scrollID);

        Report(deed, num);
        Assert.Contains(UserData.GetUser().ScrollList, scroll => scroll.ScrollID == scrollID);
    }

    /// <summary>
    /// Each use is reported with the number 5, yet 19 uses must leave the counter at 19, not 95. A
    /// counter already at 9999 stays there and still reveals the scroll.
    /// </summary>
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

    /// <summary>
    /// The first run of 1600 earns 2-3 alone. Once that is held, a later run of 600 or 1600 adds
    /// 1-6, while 499 stays below the limit.
    /// </summary>
    [Theory]
    [InlineData(1600, ",2-3,1-6")]
    [InlineData(600, ",2-3,1-6")]
    [InlineData(499, ",2-3")]
    public void ARichFirstRunEarnsTheGreaterGoldAchievementAloneAndALaterOneTheLesser(int laterCoins, string expected)
    {
        Report(Earn_GetGold, 1600);
        Assert.Equal(",2-3", Saved);

        Report(Earn_GetGold, laterCoins);
        Assert.Equal(expected, Saved);
    }

    [Fact]
    public void TheTenthHealScrollRevealsTheBiggerOneOnceAndTheCountStopsAt99()
    {
        session.Game.UserInfo.BuildingList[BuildingType.WorkStation] = 1;

        Report(Scroll_HealScrollMakeTimes, times: 120);

        // Of the 120 reports the tenth reveals the scroll; a single popup shows that the other 110
        // after it did not announce it again.
        var popup = Assert.Single(Scene.FindAll<ExplorationInfoManager>());
        var name = ScrollHelper.GenerateScrollByID(nameof(BigHealScroll), ScrollStatus.Hold)!.ScrollName;
        Assert.Contains(popup.FindAll<Label>(), label => label.Text == "Method of scroll acquisition: " + name);
        Assert.Equal(99, UserData.GetExplorationModel().ScrollExplo.Single().Times);
    }

    [Theory]
    [InlineData(1, 164, 89, 0)]
    [InlineData(2, 217, 213, 209)]
    [InlineData(3, 234, 209, 0)]
    public void ATrophyIsBronzeSilverOrGoldByItsLevel(int level, int red, int green, int blue) =>
        Assert.Equal(Color.Bytes(red, green, blue), AchievementRow.MetalOf(level).Mid);

    /// <summary>
    /// Makes separate calls instead of multiplying, because num is the size of one deed and times
    /// is how often it happens: 500 gold once is not the same as 1 gold 500 times. With times at 0
    /// nothing is reported.
    /// </summary>
    private void Report(ExplorationType deed, int num = 1, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            session.Game.ExploManager.Exploration(deed, num);
        }
    }
}
