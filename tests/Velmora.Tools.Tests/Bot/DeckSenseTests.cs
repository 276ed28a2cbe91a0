using Velmora.Engine;

namespace Velmora.Tools.Tests;

public sealed class DeckSenseTests
{
    /// <summary>The hero has one rune of each family, and a fifth slot free.</summary>
    [Theory]
    [InlineData(4, "4-3", true)]
    [InlineData(4, "2-8", true)]
    [InlineData(5, "3-3", false)]
    [InlineData(5, "4-3", false)]
    [InlineData(5, "2-8", true)]
    public void TheFreeSlotOfAFourFamilyDeckWaitsForAWeapon(int level, string offered, bool isPlaced)
    {
        using var session = new Session();
        var hero = session.Game.PlayerInfo = UserData.SetNewPlayer(session.Game.UserInfo, PlayerClass.Brakk);
        hero.CurrentGameLevel = level;
        hero.ChangeLearnBlock(["2-1", "3-1", "4-1", "5-1"]);
        Assert.Equal(5, hero.CurrentNormalSlot);

        var rune = BlockHelper.GetBlockPrefabByID(offered, PlayerClass.Brakk)!;

        Assert.Equal(isPlaced, DeckSense.Gain(null, rune) > 0);
    }

    /// <summary>From level 15 the normal deck's fifth slot, and from 18 the rare deck's third, take no rewards.</summary>
    [Theory]
    [InlineData(14, BlockQuality.Normal, true)]
    [InlineData(15, BlockQuality.Normal, false)]
    [InlineData(17, BlockQuality.Rare, true)]
    [InlineData(18, BlockQuality.Rare, false)]
    public void ARuneIsOnlyWantedForASlotThatTheRewardOffers(int level, BlockQuality quality, bool isWanted)
    {
        using var session = new Session();
        var hero = session.Game.PlayerInfo = UserData.SetNewPlayer(session.Game.UserInfo, PlayerClass.Brakk);
        hero.CurrentGameLevel = level;
        hero.ChangeLearnBlock(["2-1", "3-1", "4-1", "5-1"]);
        hero.AddBlock("2-2");
        hero.AddBlock("2-3");
        Assert.Equal((5, 3), (hero.CurrentNormalSlot, hero.CurrentRareSlot));

        // A weaker weapon than those it owns is worth only a free slot.
        var rune = BlockHelper.GetBlockPrefabByID(quality == BlockQuality.Normal ? "2-8" : "2-13", PlayerClass.Brakk)!;

        Assert.Equal(isWanted, DeckSense.BestGain(rune) > 0);
    }
}
