/*
 * Checks attacks that move the hero, enemies or runes between cells, and two that remove or eat
 * runes. An effect is either launched and sampled at chosen moments with RunTo, or run to its end
 * with Play. BattlePos tells which cell a block holds, and LockFrom carries the key of whoever has
 * claimed it. Cells change hands in the middle of an animation, so the tests look just before and
 * just after each change and finish most runs with a check of the whole board.
 */
namespace Velmora.Game.Tests;

public sealed class BoardMovingEffectTests : Arena
{
    /// <summary>
    /// The hero starts in column 2 with the attacker at his right, so a landed push ends in column
    /// 0, even when the runes there are locked by another. A dodged push leaves him where he was.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(true, 1, 0)]
    [InlineData(true, 2, 0)]
    [InlineData(false, 0, 2)]
    public void APushThrowsTheHeroOntoTheFarthestRuneLockedOrNot(bool lands, int lockedCells, int column)
    {
        var held = Enumerable.Range(0, lockedCells).Select(x => Board.At(x, 2)).ToList();
        held.ForEach(rune => rune.LockFrom = "another");
        Play<PushExplisionEffectManager>(Awake<SkullManager>(3, 2), lands);
        // The test takes back the locks it set itself before the board is checked.
        held.ForEach(rune => rune.LockFrom = "");

        Assert.Equal(new Vector2(column, 2), Player.BattlePos);
        AssertBoardIsSound();
    }

    [Fact]
    public void APushedRuneTakesTheHerosCellOnceShrunkAndIsFreedOnceGrown()
    {
        var skull = Awake<SkullManager>(3, 2);
        var (rune, heroCell) = (Board.At(0, 2), Player.BattlePos);
        var push = Template.Of<PushExplisionEffectManager>().Launch(skull, Player);
        var (start, prepare, effect) = (Clock.Now, push.PrepareTime, push.EffectTime);

        // The margin of 0.03 on either side brackets the swap at half the effect time. The rune is
        // locked before and after it, and moves only between the two looks.
        RunTo(prepare + effect / 2 - 0.03f);
        Assert.Equal((new Vector2(0, 2), skull.BlockKey), (rune.BattlePos, rune.LockFrom));
        RunTo(prepare + effect / 2 + 0.03f);
        Assert.Equal((heroCell, skull.BlockKey), (rune.BattlePos, rune.LockFrom));
        RunTo(prepare + effect + 0.03f);
        Assert.Equal("", rune.LockFrom);
        // For a while the rune and the hero both report the hero's old cell. He takes the rune's
        // cell only after another wind-up's length, so code that looks up a cell in this span can
        // meet both.
        Assert.Equal(heroCell, Player.BattlePos);
        RunTo(2 * prepare + effect + 0.03f);
        Assert.Equal(new Vector2(0, 2), Player.BattlePos);
        AssertBoardIsSound();

        void RunTo(float seconds) => Session.RunUntil(() => Clock.Now - start >= seconds);
    }

    /// <summary>
    /// Hit or dodged, the charge ends in row 3, next to the hero. If another enemy already stands
    /// there, the charger is back in row 7 at the end.
    /// </summary>
    [Theory]
    [InlineData(true, false, 3)]
    [InlineData(false, false, 3)]
    [InlineData(true, true, 7)]
    public void AChargeAlwaysEndsOnACell(bool lands, bool isBarred, int row)
    {
        var skull = Awake<SkullManager>(2, 7);
        if (isBarred)
        {
            Awake<SkullManager>(2, 3);
        }

        Play<ChargeEffectManager>(skull, lands);
        Assert.Equal(new Vector2(2, row), skull.BattlePos);
        AssertBoardIsSound();
    }

    [Fact]
    public void TheRuneBeforeTheHeroTakesTheChargersCellOnceShrunkAndTheChargerTakesItsOnArrival()
    {
        var skull = Awake<SkullManager>(2, 7);
        var front = Board.At(2, 3);
        var charge = Template.Of<ChargeEffectManager>().Launch(skull, Player);
        var (start, effect) = (Clock.Now, charge.EffectTime);

        RunTo(start, effect / 2 - 0.03f);
        Assert.Equal((new Vector2(2, 3), skull.BlockKey), (front.BattlePos, front.LockFrom));
        RunTo(start, effect / 2 + 0.03f);
        // Here the lock is dropped as soon as the rune has moved, halfway through, and rune and
        // charger share the cell in row 7 until the charger arrives.
        Assert.Equal((new Vector2(2, 7), "", new Vector2(2, 7)), (front.BattlePos, front.LockFrom, skull.BattlePos));
        RunTo(start, effect + 0.03f);
        Assert.Equal(new Vector2(2, 3), skull.BattlePos);
        RunTo(start, charge.TotalTime + 0.03f);
        AssertBoardIsSound();
    }

    [Fact]
    public void ThroughThePortalsTheHeroTakesTheCellAtOnceAndTheAttackerOnceShrunk()
    {
        var ghost = Awake<GhostManager>(3, 2);
        var portal = Template.Of<PortalManager>().Launch(ghost, Player);
        var (start, prepare, effect) = (Clock.Now, portal.PrepareTime, portal.EffectTime);

        // The hero moves when the wind-up ends while the ghost moves half an effect later, so both
        // hold cell (3, 2) in between.
        RunTo(start, prepare + 0.03f);
        Assert.Equal((new Vector2(3, 2), new Vector2(3, 2)), (Player.BattlePos, ghost.BattlePos));
        RunTo(start, prepare + effect / 2 + 0.03f);
        Assert.Equal(new Vector2(2, 2), ghost.BattlePos);
        RunTo(start, portal.TotalTime + 0.03f);
        AssertBoardIsSound();
    }

    [Fact]
    public void OfTwoPortalsAtOnceOnlyTheFirstTakesTheHero()
    {
        var (first, second) = (Awake<GhostManager>(3, 2), Awake<GhostManager>(1, 1));
        // Launched first and not waited for, this portal still holds its claim on the hero when
        // the second one runs.
        Template.Of<PortalManager>().Launch(first, Player);
        Play<PortalManager>(second);

        Assert.Equal([new(3, 2), new(2, 2), new Vector2(1, 1)], [Player.BattlePos, first.BattlePos, second.BattlePos]);
        AssertBoardIsSound();
    }

    [Fact]
    public void ADoubleSlashClearsTheTwoRunesBehindTheHero()
    {
        var skull = Awake<SkullManager>(1, 1);
        // The list is copied because the slash changes Battle.Blocks. Except then yields the
        // vanished runes in their old board order, which the expected pair must follow.
        var (before, behind) = (Battle.Blocks.ToList(), new[] { Board.At(3, 3), Board.At(4, 4) });
        Play<DoubleSlashScript>(skull);
        Assert.Equal(behind, before.Except(Battle.Blocks));
    }

    [Fact]
    public void AnEaterGrowsByTheFamilyOfEachRune()
    {
        var skull = Awake<SkullManager>(5, 7);
        (skull.HpOrigin, skull.ShieldOrigin, skull.Damage) = (10, 10, 10);
        var eat = Template.Of<ChompersEatEffectScript>();
        // Starting from 10 each, the potion set to 4 gives 14 health, the shield rune 12 armor and
        // the axe 11 damage.
        eat.Launch(skull, Board.Place<HpPotionManager>(4, 7), bite => bite.setNum(4, 4, 1));
        eat.Launch(skull, Board.Place<NormalShieldManager>(4, 6));
        eat.Launch(skull, Board.Place<NormalAxeManager>(5, 6));
        Session.Run(1);
        Assert.Equal((14, 12, 11), (skull.HpCurrent, skull.ShieldCurrent, skull.Damage));
    }

    /// <summary>
    /// Times count from a fixed start rather than from the last stop, so the overshoot of one step
    /// does not add to the next.
    /// </summary>
    private void RunTo(float start, float seconds) => Session.RunUntil(() => Clock.Now - start >= seconds);

    /// <summary>Runs an effect for just as long as the enemy's turn would wait for it.</summary>
    private void Play<T>(EnemyBaseBlock attacker, bool lands = true) where T : BaseEffect, new()
    {
        var effect = Template.Of<T>().Spawn();
        effect.Init(attacker, Player, Battle.Blocks);
        // Init must come before Run, and the wound type has to agree with whether the blow lands.
        effect.Run(lands, lands ? WoundResultType.Normal : WoundResultType.Dodge);
        Session.Run(effect.TotalTime + 0.05f);
    }
}
