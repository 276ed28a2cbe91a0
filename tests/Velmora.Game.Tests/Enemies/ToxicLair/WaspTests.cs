/*
 * Checks the Toxic Lair's wasps: the giant one that keeps its distance, the raider that charges or
 * blows itself up, and the leader that leaps and calls raiders. Most tests play whole rounds with
 * Turn and read the hits, the cells and the kill count. The raider's blast spans two rounds, a
 * warning and then the explosion, so the hero is moved or changed between them. The last test
 * launches the leader's jump by itself and follows it by the clock.
 */
namespace Velmora.Game.Tests;

public sealed class WaspTests : LairArena
{
    private static bool IsWarningShown => Scene.FindAll<DangerZone>().Any(zone => zone.Children.Any(mark => mark.IsActive));

    [Fact]
    public void AGiantWaspBacksOffToThreeCellsAndStingsWithVenom()
    {
        var bee = Awake<GiantBeeManager>(2, 4);
        // Raising the current damage alone shows that the sting goes by DamageOrigin.
        bee.Damage += 10;

        Assert.Equal([bee.DamageOrigin], Turn());
        Assert.Equal(new Vector2(2, 5), bee.BattlePos);
        Assert.True(HeroHas<BeePoisonBuffScript>());
    }

    [Fact]
    public void ADodgedChargeStillSpraysTheRunesAroundTheHero()
    {
        Awake<WaspChargerManager>(2, 5);
        Hero.DodgeRate = 1;

        // A dodged hit is still recorded, as 0. The spray must nevertheless reach all eight cells
        // around the hero.
        Assert.Equal([0], Turn());
        Assert.Equal(8, RunesWith<BeePoisonBuffScript>());
    }

    /// <summary>
    /// The distance is counted from (2, 2), where the hero stood when the warning appeared. One row
    /// away costs four times the damage, three rows twice, and four rows nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(3, 2)]
    [InlineData(4, 0)]
    public void ARaiderThatWasHitWaitsATurnAndBlowsUpOnTheOldCell(int rowsFled, int factor)
    {
        var wasp = Awake<WaspChargerManager>(4, 2);
        Hit(wasp, 1);
        Assert.Empty(Turn());
        Assert.True(IsWarningShown);
        Board.MoveHero(0, 2);
        Board.MoveHero(2, 2 + rowsFled);

        Assert.Equal(factor * wasp.DamageOrigin, Turn().Sum());
        // The raider dies of its own blast, and since the hero had hit it, that counts as a kill.
        Assert.Equal((0, 1), (Board.Enemies.Count, Battle.TotalKills));
        Assert.False(IsWarningShown);
    }

    [Fact]
    public void ABlastThatIsReflectedIsStillOneKill()
    {
        var wasp = Awake<WaspChargerManager>(4, 2);
        // One point of health is left, so the reflected damage would be lethal too. The wasp then
        // has two causes of death in one turn.
        Hit(wasp, wasp.HpCurrent - 1);
        Turn();
        Hero.ReflectDamageRate = 1;
        Turn();

        Assert.Equal((0, 1), (Board.Enemies.Count, Battle.TotalKills));
    }

    [Fact]
    public void TheLeaderStingsFromAfarAndLeapsAwayFromAHeroBesideIt()
    {
        var leader = Awake<BumbleBeeManager>(2, 4);
        Assert.Equal([leader.DamageOrigin], Turn());
        Assert.True(HeroHas<FatigueBuffScript>());

        Board.MoveHero(2, 3);
        // Next to the hero the leader deals only half, rounded down, and spends the turn on the
        // leap.
        Assert.Equal([leader.DamageOrigin / 2], Turn());
        Assert.True(BlockHelper.ManhattanDistance(leader.BattlePos, Player.BattlePos) >= 6);
        // (1, 4) borders the cell that the leader left, so the venom lands around its starting
        // point.
        Assert.True(BlockHelper.HasBuff<BeePoisonBuffScript>(Board.At(1, 4)));
    }

    [Fact]
    public void TheLeaderCallsTwoWaspsOnceAndTheirBlastsAreNoKills()
    {
        var leader = Awake<BumbleBeeManager>(5, 7);
        leader.HpCurrent = leader.HpMax / 2;

        // Calling the raiders takes the whole turn, so there is no hit.
        Assert.Empty(Turn());
        var wasps = All<WaspChargerManager>();
        Assert.Equal(2, wasps.Count);
        Assert.All(wasps, wasp => Assert.True(BlockHelper.ManhattanDistance(wasp.BattlePos, Player.BattlePos) >= 4));

        // The leader stings as usual and both raiders explode at four times their damage. Its
        // health is still at half, but no new pair appears.
        Assert.Equal(leader.DamageOrigin + wasps.Sum(wasp => 4 * wasp.DamageOrigin), Turn().Sum());
        Assert.Equal([leader], Board.Enemies);
        Assert.Equal(0, Battle.TotalKills);
    }

    [Fact]
    public void WithNoFarRuneTheLeaderJumpsOnTheSpotAndSummonsNobody()
    {
        var leader = Awake<BumbleBeeManager>(2, 3);
        // Only the runes next to the hero stay free, so there is no distant cell to leap to or
        // summon on.
        WallUp(rune => BlockHelper.IsClose(rune, Player));

        Assert.Single(Turn());
        // The scale must be back to normal, as the jump shrinks the leader even when it lands
        // where it began.
        Assert.Equal((new Vector2(2, 3), Global.BattleBlockScale), (leader.BattlePos, leader.Scale.X));
        leader.HpCurrent = 1;
        // The summoning turn is spent although nobody can be placed.
        Assert.Empty(Turn());
        Assert.Equal([leader], Board.Enemies);
    }

    [Fact]
    public void TheFarRuneIsFreedOnceItHasShrunkAndTakesTheOldCellOnTheLanding()
    {
        var leader = Awake<BumbleBeeManager>(2, 3);
        var jump = Template.Of<WaspPoisonJumpEffectScript>().Launch(leader, Player);
        var (start, flight) = (Clock.Now, jump.EffectTime);
        // The jump reserves exactly one rune, marked with the leader's key, as soon as it is
        // launched.
        var far = Assert.Single(Battle.Blocks, block => block.LockFrom == leader.BlockKey);
        var farCell = far.BattlePos;

        // Each change is checked 0.05 seconds before and after it is due: the lock goes at half
        // the flight, and the two cells are exchanged at its end.
        RunTo(flight / 2 - 0.05f);
        Assert.Equal((leader.BlockKey, farCell), (far.LockFrom, far.BattlePos));
        RunTo(flight / 2 + 0.05f);
        Assert.Equal(("", farCell, new Vector2(2, 3)), (far.LockFrom, far.BattlePos, leader.BattlePos));

        RunTo(flight - 0.05f);
        Assert.Equal((farCell, new Vector2(2, 3)), (far.BattlePos, leader.BattlePos));
        RunTo(flight + 0.05f);
        Assert.Equal((new Vector2(2, 3), farCell), (far.BattlePos, leader.BattlePos));

        // Time is measured from the launch and not from the previous stop, so frame overruns do
        // not add up.
        void RunTo(float seconds) => Session.RunUntil(() => Clock.Now - start >= seconds);
    }
}
