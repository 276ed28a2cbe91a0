/*
 * Plays weapon runes on a simulated battle board and checks what they do to dummy enemies: health
 * and armor lost, stun, burn and position. A test sets the hero's stats, places runes and dummies
 * by cell, then walks a link of cells so that the runes act in order, and reads the results last.
 * Setup has to come before the walk, since the blows use the stats and blocks they find. Some
 * tests then finish the turn and ask BoardCheck for faults.
 */
using System.Text.RegularExpressions;

namespace Velmora.Game.Tests;

public sealed class BrakkAttackTests : RuneArena
{
    /// <summary>
    /// Dealt is the hero's 10 plus the preview, raised by the first card percentage for 2-2, 2-3
    /// and 2-10 and cut to a whole number. For 2-2 at level 1, 12 * 1.6 = 19.2 gives 19.
    /// </summary>
    [Theory]
    [InlineData("2-2", 0, 2, "30", 15)]
    [InlineData("2-2", 1, 2, "60", 19)]
    [InlineData("2-3", 0, 1, "100 1", 22)]
    [InlineData("2-3", 1, 1, "200 1", 33)]
    [InlineData("2-4", 0, 8, "", 18)]
    [InlineData("2-4", 1, 8, "", 18)]
    [InlineData("2-5", 0, 1, "1 1", 11)]
    [InlineData("2-5", 1, 1, "1 2", 11)]
    [InlineData("2-5", 2, 1, "2 1", 11)]
    [InlineData("2-6", 0, 2, "", 17)]
    [InlineData("2-6", 1, 2, "", 17)]
    [InlineData("2-7", 0, 10, "", 20)]
    [InlineData("2-7", 1, 10, "", 20)]
    [InlineData("2-8", 0, 2, "10", 12)]
    [InlineData("2-8", 1, 2, "20", 12)]
    [InlineData("2-8", 2, 4, "10", 14)]
    [InlineData("2-9", 0, 2, "4", 12)]
    [InlineData("2-9", 1, 4, "3", 14)]
    [InlineData("2-10", 0, 2, "30 1 50 30 1 50", 15)]
    [InlineData("2-10", 1, 3, "60 1 50 60 1 50", 20)]
    [InlineData("2-11", 0, 2, "1 4", 12)]
    [InlineData("2-11", 1, 2, "1 5", 12)]
    [InlineData("2-12", 0, 5, "", 15)]
    [InlineData("2-12", 1, 8, "", 18)]
    [InlineData("2-13", 0, 2, "15 1", 12)]
    [InlineData("2-13", 1, 3, "30 2", 13)]
    [InlineData("2-14", 0, 15, "4", 25)]
    [InlineData("2-14", 1, 20, "8", 30)]
    public void EachLevelShowsAndDealsItsNumbers(string id, int level, int preview, string cardNumbers, int dealt)
    {
        (Hero.Damage, Hero.Coin) = (10, 0);
        var rune = Rune(id, level, 2, 3);
        var enemy = Dummy(2, 4);
        Assert.Equal((id, preview), (rune.ID, rune.ActiveTest().Damage));
        // Takes the digit runs of the description in order, so signs and percent marks are ignored
        // but a swapped or extra number fails.
        Assert.Equal(cardNumbers, string.Join(' ', Regex.Matches(rune.GetDesc(), @"\d+")));

        Walk((2, 3), (2, 4));

        Assert.Equal(dealt, Lost(enemy));
        Board.FinishTurn();
        Assert.Empty(BoardCheck.FindFaults(Battle));
    }

    /// <summary>
    /// Damage is 2 plus one for each full 100 gold: 499 gives 2 + 4 = 6. At level 0 a bonus of 5
    /// already costs 5 gold; at level 1 a bonus of 5 is still free and one of 7 costs 3.
    /// </summary>
    [Theory]
    [InlineData(0, 99, 2, 0)]
    [InlineData(0, 499, 6, 0)]
    [InlineData(0, 500, 7, -5)]
    [InlineData(1, 599, 7, 0)]
    [InlineData(1, 700, 9, -3)]
    public void BlackSheepPaysOnlyForALargeBonus(int level, int gold, int damage, int paid)
    {
        Hero.Coin = gold;

        var result = Board.Place<CoinSwordManager>(2, 3, level).ActiveBlock();

        Assert.Equal((damage, paid), (result.Damage, result.Coin));
    }

    [Fact]
    public void SlamBreaksArmorAndScytheHeals()
    {
        Hero.CurrentHp = 10;
        Board.Place<HeavyHammerManager>(2, 3, upgrade: 1);
        Board.Place<LifeLeechManager>(2, 4);
        var enemy = Dummy(2, 5, armor: 50);

        Walk((2, 3), (2, 4), (2, 5));

        // The armor takes 14 in all, 10 and then 4, while health rises by 15 from the 10 set
        // above.
        Assert.Equal((50 - 10 - 4, 25), (enemy.ShieldCurrent, Hero.CurrentHp));
    }

    [Fact]
    public void DeadlyThrowSendsTheWholeLinkPastArmorFromAfar()
    {
        Hero.Damage = 3;
        Board.Place<NormalAxeManager>(2, 3);
        Board.Place<DeadlyThrowManager>(2, 4, upgrade: 1);
        var enemy = Dummy(2, 7, armor: 50);

        Walk((2, 3), (2, 4), (2, 7));

        // The 14 is the hero's 3 plus 11 from the two runes. Armor still at 50 shows that the
        // axe's share passes it too, not just the throw's.
        Assert.Equal((14, 50, 2), (Lost(enemy), enemy.ShieldCurrent, Stun(enemy)));
    }

    [Fact]
    public void HeroicThrowReachesFarOnlyAfterAnUnbrokenRun()
    {
        Board.Place<NormalAxeManager>(1, 2);
        Board.Place<NormalAxeManager>(1, 3);
        Board.Place<JumpAttackManager>(2, 4, upgrade: 1);
        Board.Place<JumpAttackManager>(4, 4, upgrade: 1);
        Dummy(4, 6);
        var enemy = Dummy(2, 6);
        enemy.HpCurrent = 1;

        // A run of two cells doesn't earn the long reach, so the link stops at (2, 4).
        Assert.Equal(2, Linkable((1, 3), (2, 4), (2, 6)));
        // Three adjacent cells earn the jump to (4, 4). That jump breaks the run, so the second
        // rune can't reach (4, 6) and four cells count.
        Assert.Equal(4, Linkable((1, 2), (1, 3), (2, 4), (4, 4), (4, 6)));
        Walk((1, 2), (1, 3), (2, 4), (2, 6));

        Assert.Equal((true, new Vector2(2, 6)), (enemy.Dead, Player.BattlePos));
    }

    [Fact]
    public void SmashCrushesTheSecondBlockBehindAndStunsAroundIt()
    {
        Board.Place<ImpactStrikeManager>(2, 3, upgrade: 1);
        var (target, neighbour, bystander) = (Dummy(2, 5), Dummy(3, 7), Dummy(1, 5));
        // Both blocks are fetched before the walk, because afterwards the target stands on (2, 7)
        // and a lookup there would no longer find the old block.
        var (jumped, crushed) = (Board.At(2, 6), Board.At(2, 7));
        var runePlace = Board.At(2, 3).Position;

        Walk((2, 3), (2, 5));

        Assert.Equal(new Vector2(2, 7), target.BattlePos);
        Assert.Equal((true, false), (Battle.Blocks.Contains(jumped), Battle.Blocks.Contains(crushed)));
        // The neighbour touches the landing cell (2, 7) and is stunned; the bystander touches only
        // the cell the target was pushed from.
        Assert.Equal([1, 1, 0], new[] { target, neighbour, bystander }.Select(Stun));
        Assert.InRange(Vector2.Distance(runePlace, Player.Position), 0, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SmashOnlyStunsATargetWithAnEnemyOrAWallBehindIt(bool isWall)
    {
        Board.Place<ImpactStrikeManager>(2, 3);
        var target = Dummy(2, 4);
        BaseBlock behind = isWall ? Board.Place<BrickManager>(2, 5) : Dummy(2, 5);

        Walk((2, 3), (2, 4));

        Assert.Equal((new Vector2(2, 4), 1), (target.BattlePos, Stun(target)));
        Assert.Same(behind, Board.At(2, 5));
        // With no push there is no landing, so the stun stays on the target and doesn't spread to
        // the block behind.
        Assert.Empty(behind.LiveBuffs);
    }

    [Fact]
    public void ADodgedSmashStillPushesAsFarAsTheEdgeAndStuns()
    {
        Board.Place<ImpactStrikeManager>(2, 3);
        var target = Dummy(4, 5);
        target.DodgeRate = 1;
        Walk((2, 3), (4, 5));
        // The push runs diagonally away from the rune. One step reaches (5, 6) at the edge, so the
        // second is dropped, while the dodge cancels the damage but neither push nor stun.
        Assert.Equal((new Vector2(5, 6), 0, 1), (target.BattlePos, Lost(target), Stun(target)));
    }

    [Fact]
    public void AnEnemyThatANovaHasKilledIsStillWalkedOver()
    {
        Board.Place<FireNovaSwordManager>(2, 3, upgrade: 1);
        var (linked, far) = (Dummy(2, 4), Dummy(4, 5));
        // One health lets the nova kill the linked enemy before the hero's own blow, and the walk
        // must still end on its cell. The other dummy, two cells off, shows the upgraded nova's
        // wider reach.
        linked.HpCurrent = 1;
        Walk((2, 3), (2, 4));
        Assert.Equal((new Vector2(2, 4), 5), (Player.BattlePos, Lost(far)));
        Board.FinishTurn();
        Assert.Empty(BoardCheck.FindFaults(Battle));
    }

    [Fact]
    public void ADoubleSmashLeavesTheBoardSound()
    {
        Board.Place<DoubleStrikeManager>(1, 1);
        Board.Place<ImpactStrikeManager>(1, 2);
        var target = Dummy(1, 3);

        Walk((1, 1), (1, 2), (1, 3));
        // Two pushes of two cells each: from 3 to 5, then to 7.
        Assert.Equal(new Vector2(1, 7), target.BattlePos);

        Board.FinishTurn();
        Assert.Empty(BoardCheck.FindFaults(Battle));
    }

    [Fact]
    public void JavelinBurnsItsWholeLineEvenThoseThatDodge()
    {
        Board.Place<SuperSpearManager>(1, 1);
        EnemyBaseBlock[] enemies = [Dummy(1, 2), Dummy(1, 5), Dummy(1, 7), Dummy(2, 5)];
        enemies[1].DodgeRate = 1;

        Walk((1, 1), (1, 2));

        // The second dummy dodges the 15 damage yet burns for 4; the last one stands beside the
        // line and gets neither.
        Assert.Equal([(15, 4), (0, 4), (15, 4), (0, 0)], enemies.Select(enemy => (Lost(enemy), Burn(enemy))));
    }

    /// <summary>
    /// Hits lists the cells behind the target, and a cell named twice is struck twice. This happens
    /// on straight breaths, not on diagonal ones. In the last row the cone is cut off by the edge
    /// at x = 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 4, "2,5 2,5 1,5 3,5")]
    [InlineData(1, 2, 4, "2,5 2,5 1,5 3,5 2,6 2,6 0,6 1,6 3,6 4,6")]
    [InlineData(0, 3, 4, "3,5 4,4 4,5")]
    [InlineData(1, 3, 4, "3,5 3,6 4,4 4,5 4,6 5,4 5,5 5,6")]
    [InlineData(1, 1, 3, "0,4 0,3 0,3 0,2")]
    public void BreathFillsItsConeAndHitsItsMiddleTwice(int level, int x, int y, string hits)
    {
        Board.Place<DragonBreath>(2, 3, level);
        var enemies = BlockHelper.SearchByType(Battle.Blocks, BlockType.Potion).ConvertAll(rune => Dummy(rune.BattlePosX, rune.BattlePosY));

        Walk((2, 3), (x, y));

        // Each 10 health lost becomes one entry, so 20 lost names the cell twice. The division
        // drops remainders, so a loss below 10 wouldn't show.
        var struck = enemies.SelectMany(enemy => Enumerable.Repeat($"{enemy.BattlePosX},{enemy.BattlePosY}", Lost(enemy) / 10));
        Assert.Equal($"{x},{y} {hits}".Split(' ').Order(), struck.Order());
    }

    [Theory]
    [InlineData(22811, 2, 4, "")]
    [InlineData(22811, 3, 4, "")]
    [InlineData(22812, 0, 0, "0,1 1,0")]
    public void AOneCellBreathReachesNoFurtherThanItsTarget(int param, int x, int y, string hits)
    {
        // Puts the hero one diagonal step from the corner for the (0, 0) case, and on (2, 3) for
        // the others.
        Board.MoveHero(x == 0 ? 1 : 2, x == 0 ? 1 : 3);
        var enemies = BlockHelper.SearchByType(Battle.Blocks, BlockType.Potion).ConvertAll(rune => Dummy(rune.BattlePosX, rune.BattlePosY));
        var breath = Scene.Add(new FlameEffectScript { Param = param, CurrentDamageInCombat = 10 });
        breath.Init(Player, Board.At(x, y), Battle.Blocks);

        breath.Run(true, WoundResultType.Normal);
        // Lets all three phases of the effect pass, with half a second to spare, before the losses
        // are read.
        Session.Run(breath.PrepareTime + breath.EffectTime + breath.AfterTime + 0.5f);

        var struck = enemies.Where(enemy => Lost(enemy) > 0).Select(enemy => $"{enemy.BattlePosX},{enemy.BattlePosY}");
        Assert.Equal(hits, string.Join(' ', struck.Order()));
    }

    [Fact]
    public void BreathSetsOffBurnsEvenWhenDodged()
    {
        Board.Place<DragonBreath>(2, 3);
        EnemyBaseBlock[] enemies = [Dummy(2, 4, burn: 4), Dummy(1, 5, burn: 3), Dummy(3, 5)];
        enemies[0].DodgeRate = 1;

        Walk((2, 3), (2, 4));

        // Each point of burn set off deals 2: the dodger loses only 4 * 2 = 8, the second 10 + 3 *
        // 2 = 16. Only those that were burning are stunned.
        Assert.Equal([(8, 0, 3), (16, 0, 3), (10, 0, 0)], enemies.Select(enemy => (Lost(enemy), Burn(enemy), Stun(enemy))));
    }

    [Fact]
    public void FireNovaStunsOnlyThoseAlreadyAlight()
    {
        Board.Place<FireNovaSwordManager>(2, 3);
        EnemyBaseBlock[] enemies = [Dummy(3, 4), Dummy(1, 4, burn: 2), Dummy(2, 5), Dummy(2, 1)];

        Walk((2, 3));

        // The nova adds 5 burn, so 2 becomes 7, and stuns only where burn was there before.
        // Dummies two cells away are out of reach at this level.
        Assert.Equal([(5, 5, 0), (5, 7, 1), (0, 0, 0), (0, 0, 0)], enemies.Select(enemy => (Lost(enemy), Burn(enemy), Stun(enemy))));
    }

    [Fact]
    public void BurningBladesAddUpAndSpreadThreeTimesEverWeaker()
    {
        Hero.Damage = 17;
        Board.Place<BurnBladeManager>(1, 2);
        Board.Place<BurnBladeManager>(1, 3, upgrade: 1);
        Board.Place<BurnBladeManager>(1, 4, upgrade: 1);
        var enemies = Enumerable.Range(1, 5).Select(x => Dummy(x, 5)).ToList();

        Walk((1, 2), (1, 3), (1, 4), (1, 5));

        // The first enemy takes 17 + 3 = 20. Each spread fits seven tenths of the last, rounded
        // down: 20, 14, 9, 6 for damage and 5, 3, 2, 1 for burn. The fifth enemy shows that it
        // ends after three.
        Assert.Equal([(20, 5), (14, 3), (9, 2), (6, 1), (0, 0)], enemies.Select(enemy => (Lost(enemy), Burn(enemy))));
    }
}
