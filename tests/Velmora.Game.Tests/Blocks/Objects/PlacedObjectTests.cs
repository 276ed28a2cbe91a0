/*
 * Checks how a decoy, a steam station and a frost fountain act on a live board: shared wounds,
 * refills and chills by distance, and removal after some turns. The tests place an object in a
 * BattleSession, then drive it by enemy hits, by RunOnReady or by passing turns. Hit turns a wound
 * into the health it cost, which the decoy tests compare with the Capacity left.
 */
namespace Velmora.Game.Tests;

public sealed class PlacedObjectTests
{
    [Fact]
    public void ADecoyTakesItsShareUntilItBreaks()
    {
        using var battle = new BattleSession();
        battle.Hero.HpMax = 100;
        var decoy = battle.Place<StandinManager>(5, 0);
        // Raised after the placement to show that Capacity keeps the 200 it got while HpMax was
        // 100.
        battle.Hero.HpMax = 1000;

        // The pair is evaluated left to right, so Capacity is read after the hit. The decoy takes
        // half, rounded down: 0 of 1, then 15 of 30. A dodged 20 still costs it 10, and of 401 it
        // can pay just its last 175, which leaves 226 to the hero.
        Assert.Equal((1, 200), (Hit(battle, 1), decoy.Capacity));
        Assert.Equal((15, 185), (Hit(battle, 30), decoy.Capacity));
        Assert.Equal((0, 175), (Hit(battle, 20, WoundResultType.Dodge), decoy.Capacity));
        Assert.Equal((226, 0), (Hit(battle, 401), decoy.Capacity));
        Assert.Equal(30, Hit(battle, 30));

        battle.PassTurns();
        Assert.DoesNotContain(decoy, battle.Battle.Blocks);
        Assert.Empty(BoardCheck.FindFaults(battle.Battle));
    }

    [Fact]
    public void ADecoyDoesNotFollowTheHeroIntoTheNextBattle()
    {
        using var battle = new BattleSession();
        battle.Place<StandinManager>(5, 0);

        Scene.Load(SceneHelper.SCENE_BattleScene);
        battle.Session.Run(2);

        Assert.Equal(10, Hit(battle, 10));
    }

    [Theory]
    [InlineData(0, 2, 15)]
    [InlineData(1, 2, 20)]
    [InlineData(1, 3, 0)]
    public void AStationRefillsAHeroWithinTwoCells(int level, int column, int steam)
    {
        using var battle = new BattleSession(new BattleSetup { Class = PlayerClass.Hunter });
        // Drained to zero, so that the stock at the end equals the refill.
        battle.Battle.ChargePower(PowerType.Steam, -battle.Battle.GetPower(PowerType.Steam));

        battle.Place<SteamSupplierManager>(column, 0, level).RunOnReady(out _);

        Assert.Equal(steam, battle.Battle.GetPower(PowerType.Steam));
    }

    [Theory]
    [InlineData(0, 2, 5, 3)]
    [InlineData(0, 3, 0, 0)]
    [InlineData(1, 3, 8, 5)]
    public void AFountainChillsAndFeedsWithinItsReach(int level, int column, int frost, int chill)
    {
        using var battle = new BattleSession(new BattleSetup { Class = PlayerClass.Warlock });
        var enemy = battle.Place<SkullManager>(0, 1);
        var before = battle.Battle.GetPower(PowerType.Ice);

        battle.Place<FrostFountainManager>(column, 0, level).RunOnReady(out _);

        Assert.Equal(frost, battle.Battle.GetPower(PowerType.Ice) - before);
        Assert.Equal(chill, enemy.CheckBuff<IceDebuffScript>()?.CurrentRound ?? 0);
    }

    [Fact]
    public void ObjectsJoinNoLinkAndLeaveAfterSixTurns()
    {
        using var battle = new BattleSession();
        BaseBlock[] objects = [battle.Place<StandinManager>(1, 0), battle.Place<SteamSupplierManager>(0, 1)];
        battle.Draw((1, 0), (0, 1));
        // The drag crosses two objects, yet a single entry is linked.
        Assert.Single(battle.Battle.CurrentLinked);
        battle.Release();

        // Five turns leave both objects in place; the sixth takes them away, and with them the
        // decoy's share of a hit.
        battle.PassTurns(5);
        Assert.Equal(objects, battle.Battle.Blocks.OfType<PlacedObject>());
        battle.PassTurns();

        Assert.Empty(battle.Battle.Blocks.OfType<PlacedObject>());
        Assert.Empty(BoardCheck.FindFaults(battle.Battle));
        Assert.Equal(10, Hit(battle, 10));
    }

    /// <summary>The health that an enemy's hit costs the unarmored hero.</summary>
    private static int Hit(BattleSession battle, int damage, WoundResultType result = WoundResultType.Normal)
    {
        var before = battle.Hero.CurrentHp;
        battle.Hero.DirectWound(Template.Of<SkullManager>(), battle.Player, true, result, damage);
        return before - battle.Hero.CurrentHp;
    }
}
