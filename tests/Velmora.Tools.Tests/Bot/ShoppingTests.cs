/*
 * Lets DialogPolicy act on the screen after the class is picked until the run begins, then checks
 * what the hero gained there.
 */
using Velmora.Engine;

namespace Velmora.Tools.Tests;

public sealed class ShoppingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AVeteranBuysEveryRaiseAndTheRareRuneBeforeARun(int seed)
    {
        using var session = new Session(new SessionOptions { Seed = seed });
        var user = session.Game.UserInfo;
        (user.BuildingList[BuildingType.WoodHouse], user.Coin) = (8, 1000);
        session.Open(SceneHelper.SCENE_SelectPlayer);
        session.Click("Brakk");
        var hero = session.Game.PlayerInfo;
        // Taken after the class is clicked and before the policy acts, so the differences are its
        // purchases alone.
        var before = (hero.HpMax, hero.ShieldMax, hero.DamageOrigin, hero.RareBlocks.Count);
        var dialogs = new DialogPolicy(PlayerClass.Brakk, 0, new Dice(seed));

        // At most 120 looks of 0.5 seconds, a minute of game time; the first assertion tells
        // leaving the screen from running out of time.
        for (var look = 0; look < 120 && Scene.Name == SceneHelper.SCENE_SelectPlayer; look++)
        {
            dialogs.Act(session.Runtime.Input);
            session.Run(0.5f);
        }

        Assert.NotEqual(SceneHelper.SCENE_SelectPlayer, Scene.Name);
        Assert.Equal(
            (before.HpMax + 10, before.ShieldMax + 5, before.DamageOrigin + 2, before.Count + 1),
            (hero.HpMax, hero.ShieldMax, hero.DamageOrigin, hero.RareBlocks.Count));
    }
}
