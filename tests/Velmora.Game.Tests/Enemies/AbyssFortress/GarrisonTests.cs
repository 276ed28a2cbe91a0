/*
 * Checks the fortress garrison: the numbers of each kind, how guards fight and retreat, how the
 * mage heals, and how the captain summons, hooks and rages. The hero starts on (2, 2), and the
 * distance from there decides between a stab, a throw, a retreat and the hook. Tests prepare
 * health, shields and locks directly, play a turn through TurnOf and compare the wounds and cells
 * that result. The captain's tests mostly go through EscortedCaptain, because a captain left alone
 * would summon first.
 */
namespace Velmora.Game.Tests;

public sealed class GarrisonTests : Arena
{
    /// <summary>
    /// Each pair is the lowest and highest value of damage, health and shield. Where both are equal
    /// the enemy has no spread, so a mage must enter with a shield of exactly 10.
    /// </summary>
    [Theory]
    [InlineData("FortressGuard", 12, 14, 40, 49, 20, 24)]
    [InlineData("HeavyGuardian", 12, 14, 40, 49, 30, 39)]
    [InlineData("FortressMage", 12, 14, 30, 39, 10, 10)]
    [InlineData("GuardianCaptain", 18, 24, 90, 109, 90, 109)]
    [InlineData("ElecGuardian", 12, 13, 80, 98, 0, 0)]
    [InlineData("ElecGuardianElite", 15, 16, 200, 218, 0, 0)]
    [InlineData("ElecTower", 0, 0, 50, 50, 0, 0)]
    [InlineData("FortressGloem", 25, 28, 250, 298, 0, 0)]
    public void EachKindEntersWithItsNumbers(string kind, int damage, int damageTo, int hp, int hpTo, int shield, int shieldTo)
    {
        var template = Template.Load<EnemyBaseBlock>($"{Global.EnemyAbyssFortressPrefabPath}/{kind}Manager")!;
        var enemy = Board.Place(template, 5, 5);
        var (damages, hps, shields, _, _) = template.Stats;
        Assert.Equal(
            (damage, damageTo, hp, hpTo, shield, shieldTo),
            (damages.Least, damages.Most, hps.Least, hps.Most, shields.Least, shields.Most));

        Assert.InRange(enemy.Damage, damage, damageTo);
        Assert.InRange(enemy.HpCurrent, hp, hpTo);
        Assert.InRange(enemy.ShieldCurrent, shield, shieldTo);
    }

    /// <summary>
    /// With a damage of 13 the guard beside the hero stabs twice for 6, half of it rounded down.
    /// One column further away it throws once for the full 13.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 6, 6 })]
    [InlineData(4, new[] { 13 })]
    public void AGuardStabsTwiceOrThrows(int x, int[] hits)
    {
        var guard = Awake<FortressGuardManager>(x, 2);
        guard.DamageOrigin = 13;

        Assert.Equal(hits, TurnOf(guard));
    }

    [Fact]
    public void ASpearmanSlainByThornsDoesNotStabAgain()
    {
        // With no shield, 1 health and full reflection, the first stab kills its own attacker, and
        // the second must not follow.
        var guard = Awake<HeavyGuardianManager>(3, 2);
        (guard.ShieldCurrent, guard.HpCurrent, Hero.ReflectDamageRate) = (0, 1, 1);

        Assert.Single(TurnOf(guard));
    }

    [Fact]
    public void AHurtGuardFallsBackOnlyWhileThereIsAMage()
    {
        var guard = Awake<FortressGuardManager>(3, 2);
        guard.HpCurrent = 10;
        Assert.NotEmpty(TurnOf(guard));

        // Nothing but this mage changes between the two turns. The guard's health of 10 alone did
        // not make it retreat.
        Awake<FortressMageManager>(0, 7);

        Assert.Empty(TurnOf(guard));
        Assert.Equal(5, guard.BattlePosX);
    }

    [Fact]
    public void TheMageBacksOffThenHealsTheWorstOffAndElseShoots()
    {
        // Base health is set before current health, giving the two guards 50 and 30 out of 100.
        var (hurt, worse) = (Awake<HeavyGuardianManager>(0, 7), Awake<FortressGuardManager>(5, 7));
        (hurt.HpOrigin, worse.HpOrigin) = (100, 100);
        (hurt.HpCurrent, worse.HpCurrent) = (50, 30);
        var mage = Awake<FortressMageManager>(3, 2);

        Assert.Empty(TurnOf(mage));
        // Within one turn the mage steps away and heals the guard at 30 by 25. The other one, at
        // 50, gets nothing.
        Assert.Equal((4, 50, 55), (mage.BattlePosX, hurt.HpCurrent, worse.HpCurrent));
        Assert.Empty(TurnOf(mage));
        Assert.Equal([mage.Damage], TurnOf(mage));
    }

    [Theory]
    [InlineData(48, 2)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void ALoneCaptainSummonsOnFreeRunesFarFromTheHeroAndThenWaits(int freeRunes, int summoned)
    {
        var captain = Awake<GuardianCaptainManager>(3, 2);
        // Keeps freeRunes of the far blocks open and holds the rest; a number above their count
        // holds none. The copy fixes the choice, so the same blocks are freed later even if they
        // have moved.
        var held = Battle.Blocks.Where(IsFar).Skip(freeRunes).ToList();
        held.ForEach(rune => rune.LockFrom = "held");
        // Frees the held blocks while the first turn plays. Room to summon is there for the second
        // turn, and the captain must attack even so.
        captain.After(3, () => held.ForEach(rune => rune.LockFrom = ""));

        Assert.Empty(TurnOf(captain));

        var guards = Board.Enemies.FindAll(enemy => enemy != captain);
        Assert.Equal(summoned, guards.Count);
        Assert.All(guards, guard => Assert.True(IsFar(guard) && guard.ActiveRound > 1));
        Assert.Equal(2, TurnOf(captain).Count);
    }

    [Fact]
    public void TheCaptainHooksItselfToADistantHero()
    {
        // The rune on (3, 3), beside the hero, is taken before the turn because it trades places
        // with the captain.
        var (captain, rune) = (EscortedCaptain(5, 7), Board.At(3, 3));

        Assert.Equal([captain.Damage], TurnOf(captain));
        Assert.Equal((new Vector2(3, 3), new Vector2(5, 7)), (captain.BattlePos, rune.BattlePos));
    }

    [Fact]
    public void TheHookedRuneTakesTheCaptainsCellOnceShrunkAndTheCaptainTakesItsOnArrival()
    {
        var (captain, rune) = (EscortedCaptain(5, 7), Board.At(3, 3));
        // The effect is launched by hand, so the test sets the locks that the effect clears when
        // it ends.
        captain.LockFrom = rune.LockFrom = captain.BlockKey;
        var hook = Template.Of<GuardianPullEffectScript>().Launch(captain, Player, effect => effect.SetNewPos(rune));
        var (start, haul, after) = (Clock.Now, hook.PrepareTime + hook.EffectTime, hook.AfterTime);

        // The rune moves halfway through the time after the haul, the captain at its end. Between
        // the two moments both report (5, 7), and the captain's lock on the rune is still in
        // force.
        RunTo(haul + after / 2 - 0.03f);
        Assert.Equal((new Vector2(3, 3), new Vector2(5, 7)), (rune.BattlePos, captain.BattlePos));
        RunTo(haul + after / 2 + 0.03f);
        Assert.Equal((new Vector2(5, 7), new Vector2(5, 7), captain.BlockKey), (rune.BattlePos, captain.BattlePos, rune.LockFrom));
        RunTo(haul + after - 0.03f);
        Assert.Equal(new Vector2(5, 7), captain.BattlePos);
        RunTo(haul + after + 0.03f);
        Assert.Equal((new Vector2(3, 3), "", ""), (captain.BattlePos, captain.LockFrom, rune.LockFrom));
        // The cell and the drawn position are separate values, and both must agree after the haul.
        Assert.Equal(BaseBlock.PlaceOfCell(new Vector2(3, 3)), captain.LocalPosition);
        AssertBoardIsSound();

        void RunTo(float seconds) => Session.RunUntil(() => Clock.Now - start >= seconds);
    }

    [Fact]
    public void ACaptainSlainOnItsOwnHookLeavesNoLock()
    {
        var captain = EscortedCaptain(5, 7);
        (captain.ShieldCurrent, captain.HpCurrent, Hero.ReflectDamageRate) = (0, 1, 1);

        Board.PassTurns(2);

        Assert.DoesNotContain(captain, Battle.Blocks);
        Assert.Empty(BoardCheck.FindFaults(Battle));
    }

    [Fact]
    public void TheCaptainsRageStacksWithEveryWoundAndWearsOffWhole()
    {
        Hero.CurrentHp = Hero.HpMax = 1000;
        var captain = EscortedCaptain(3, 2);
        for (var wounds = 1; wounds <= 3; wounds++)
        {
            captain.TryWound(Player, 1);
            // The first blow is half of the raged damage, which grows by one base value per wound.
            // With a base of 20 the blows are 20, 30 and 40.
            Assert.Equal(captain.DamageOrigin * (1 + wounds) / 2, TurnOf(captain)[0]);
            captain.ActiveBuff();
        }

        // No more wounds come, yet the full fourfold damage holds through four checks and then
        // drops to the base in one go.
        for (var turn = 0; turn < 4; turn++)
        {
            Assert.Equal(4 * captain.DamageOrigin, captain.Damage);
            captain.ActiveBuff();
        }

        Assert.Equal(captain.DamageOrigin, captain.Damage);
    }

    /// <summary>
    /// Counts columns plus rows, so (3, 3) is 2 from the hero's start and (5, 7) is 8.
    /// </summary>
    private bool IsFar(BaseBlock block) => BlockHelper.ManhattanDistance(block.BattlePos, Player.BattlePos) >= 4;

    /// <summary>A captain with enough company that it does not summon.</summary>
    private GuardianCaptainManager EscortedCaptain(int x, int y)
    {
        // Towers serve as company because their damage is 0.
        Board.Place<ElecTowerManager>(0, 7);
        Board.Place<ElecTowerManager>(1, 7);
        return Awake<GuardianCaptainManager>(x, y);
    }
}
