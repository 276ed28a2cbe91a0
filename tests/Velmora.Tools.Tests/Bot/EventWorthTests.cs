namespace Velmora.Tools.Tests;

public sealed class EventWorthTests
{
    /// <summary>The town's blacksmith halves the price from its second level, and a rune that has its upgrade wants no other.</summary>
    [Theory]
    [InlineData(60, 2, false, true)]
    [InlineData(60, 0, false, false)]
    [InlineData(100, 0, false, true)]
    [InlineData(100, 0, true, false)]
    public void TheBlacksmithIsWorthAVisitWhenThePurseMeetsTheTownsPrice(int coins, int blacksmith, bool isAllUpgraded, bool isWorth)
    {
        using var play = new BattleSession();
        play.Session.Game.UserInfo.BuildingList[BuildingType.Blacksmith] = blacksmith;
        play.Hero.Coin = coins;
        foreach (var owned in play.Hero.OwnedBlocks)
        {
            owned.BlockLv = isAllUpgraded ? 1 : 0;
        }

        Assert.Equal(isWorth, EventWorth.CanUpgrade(play.Hero));
    }
}
