/*
 * Checks runes that earn, spend or depend on gold, by stepping on them and reading the hero's
 * purse, stats and the blocks around. The purse is emptied before each case, so what it holds
 * afterwards is what was gained, unless the test sets an amount itself. Runes that need a long run
 * of gold are placed along one fixed winding path over a board filled with coins, and the walk is
 * cut to the length wanted.
 */
using System.Text.RegularExpressions;

namespace Velmora.Game.Tests;

public sealed class BrakkCoinTests : RuneArena
{
    /// <summary>A winding way of twenty cells from the hero's.</summary>
    private static readonly (int X, int Y)[] LongWay =
    [
        (2, 3), (1, 3), (0, 3), (0, 4), (1, 4), (2, 4), (3, 4), (4, 4), (5, 4), (5, 5),
        (4, 5), (3, 5), (2, 5), (1, 5), (0, 5), (0, 6), (1, 6), (2, 6), (3, 6), (4, 6),
    ];

    /// <summary>
    /// xUnit builds a new instance for each case, so this runs before every one of them.
    /// </summary>
    public BrakkCoinTests() => Hero.Coin = 0;

    /// <summary>
    /// Preview and gold are given separately because they can differ: 5-12 previews 0 yet pays the
    /// 8 or 12 its card names.
    /// </summary>
    [Theory]
    [InlineData("5-2", 0, 4, "", 4)]
    [InlineData("5-2", 1, 6, "", 6)]
    [InlineData("5-4", 0, 10, "", 10)]
    [InlineData("5-4", 1, 15, "", 15)]
    [InlineData("5-5", 0, 0, "2 3", 0)]
    [InlineData("5-5", 1, 0, "2 5", 0)]
    [InlineData("5-6", 0, 2, "25", 2)]
    [InlineData("5-6", 1, 2, "40", 2)]
    [InlineData("5-6", 2, 2, "25", 2)]
    [InlineData("5-7", 0, 0, "1 8", 0)]
    [InlineData("5-7", 1, 0, "2 10", 0)]
    [InlineData("5-8", 0, 1, "1 1", 1)]
    [InlineData("5-8", 1, 1, "2 2", 1)]
    [InlineData("5-9", 0, 1, "14 1", 1)]
    [InlineData("5-9", 1, 1, "10 1", 1)]
    [InlineData("5-9", 2, 1, "14 2", 1)]
    [InlineData("5-10", 0, 1, "", 1)]
    [InlineData("5-11", 1, 1, "", 1)]
    [InlineData("5-12", 0, 0, "8", 8)]
    [InlineData("5-12", 1, 0, "12", 12)]
    [InlineData("5-13", 0, 1, "10 1", 1)]
    [InlineData("5-13", 1, 1, "8 2", 1)]
    [InlineData("5-14", 0, 2, "50 50", 2)]
    [InlineData("5-14", 1, 2, "30 60", 2)]
    [InlineData("5-15", 1, 3, "", 3)]
    public void EachLevelShowsAndGivesItsNumbers(string id, int level, int preview, string cardNumbers, int gold)
    {
        var rune = Rune(id, level, 2, 3);
        Assert.Equal((id, preview), (rune.ID, rune.ActiveTest().Coin));
        Assert.Equal(cardNumbers, string.Join(' ', Regex.Matches(rune.GetDesc(), @"\d+")));

        Walk((2, 3));

        Assert.Equal(gold, Hero.Coin);
    }

    [Theory]
    [InlineData(0, new[] { 0, 1, 2 })]
    [InlineData(1, new[] { 0, 1, 2, 5, 6, 7 })]
    public void LuckyCoinKeepsItsDrawSecret(int level, int[] amounts)
    {
        // Each coin takes the place of the last on the same cell, but the list keeps them all for
        // drawing. With 150 draws every amount should turn up, and a missing amount fails just
        // like an unexpected one.
        var coins = Enumerable.Range(0, 150).Select(_ => Board.Place<QuestionCoinManager>(2, 3, level)).ToList();

        Assert.Equal(0, coins.Sum(coin => coin.ActiveTest().Coin));
        Assert.Equal(amounts, coins.Select(coin => coin.ActiveBlock().Coin).Distinct().Order());
    }

    [Fact]
    public void MagicGoldGrowsEachTurnUpToItsLimit()
    {
        var (plain, upgraded) = (Board.Place<MagicCoinManager>(2, 3), Board.Place<MagicCoinManager>(2, 4, upgrade: 1));

        Board.PassTurns(6);
        Assert.Equal((6, 10), (plain.ActiveTest().Coin, upgraded.ActiveTest().Coin));
        Board.PassTurns(3);
        Walk((2, 3), (2, 4));

        // The previews add up to 16 after six turns, and three more turns bring only 2 more, which
        // is where the limit shows.
        Assert.Equal(18, Hero.Coin);
    }

    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(1, 2, 5)]
    public void MagicDiceRaisesExactlyOneNumber(int level, int attack, int maximum)
    {
        var dice = Board.Place<MagicDiceManager>(2, 3, level);

        // The stats are reset before each roll, so a tuple holds the gain of that roll alone;
        // otherwise gains would pile up and Distinct would return many sums. The query is lazy and
        // rolls only when the assertion reads it.
        var rolls = Enumerable.Range(0, 30).Select(_ =>
        {
            (Hero.Damage, Hero.DamageOrigin, Hero.ShieldMax, Hero.HpMax) = (0, 0, 0, HeroHealth);
            dice.ActiveWaitBeforeNextStep(Battle.UICanvas);
            return (Hero.Damage, Hero.DamageOrigin, Hero.ShieldMax, Hero.HpMax - HeroHealth);
        });

        // Tuples sort by their first item, then the next, so the health gain comes first and the
        // attack gain last. Thirty rolls give all three a chance to appear.
        Assert.Equal([(0, 0, 0, maximum), (0, 0, maximum, 0), (attack, attack, 0, 0)], rolls.Distinct().Order());
    }

    /// <summary>
    /// Places are one-based steps on LongWay. At level 1 a smith needs ten cells: at 9 it fails
    /// without using up the run, so one at 10 succeeds. That spends the run, so one at 11 fails,
    /// while one at 20 has ten new cells.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 9 }, 0)]
    [InlineData(1, new[] { 9, 10 }, 1)]
    [InlineData(1, new[] { 10, 11 }, 1)]
    [InlineData(1, new[] { 10, 20 }, 2)]
    [InlineData(2, new[] { 14 }, 2)]
    public void EachGoldsmithNeedsARunOfItsOwn(int level, int[] places, int armor)
    {
        Board.Fill<GoldCoinManager>();
        var smiths = Array.ConvertAll(places, at => Board.Place<CoinShieldManager>(LongWay[at - 1].X, LongWay[at - 1].Y, level));

        // The range ends with the last smith's own cell, so nothing after it adds to the run.
        Walk(LongWay[..places[^1]]);

        Assert.Equal((100 + armor, armor > 0), (Hero.ShieldMax, smiths.Any(smith => smith.HasAddShield)));
    }

    [Fact]
    public void CoerciveDealLengthensDebuffsOnly()
    {
        Board.Fill<GoldCoinManager>();
        var enemy = Dummy(5, 0, burn: 3);
        Template.Of<HealingBuffScript>().GiveTo(enemy, 3);
        Board.Place<FocusTradeManager>(4, 4, upgrade: 1);

        Walk(LongWay[..8]);

        // The burn was given first and grows from 3 to 5 rounds; the healing buff keeps its 3.
        Assert.Equal([5, 3], enemy.LiveBuffs.Select(buff => buff.CurrentRound));
    }

    [Fact]
    public void CoerciveDealUsesUpItsRunEvenWithNobodyToCurse()
    {
        Board.Fill<GoldCoinManager>();
        // These cells are the tenth and eleventh steps of LongWay. The first deal spends the run
        // although no enemy is there, leaving the second a run of one.
        FocusTradeManager[] deals = [Board.Place<FocusTradeManager>(5, 5), Board.Place<FocusTradeManager>(4, 5)];
        Walk(LongWay[..11]);
        Assert.Equal([true, false], deals.Select(deal => deal.HasAddDebuff));
    }

    [Fact]
    public void PeaceDealBlessesTheArmorAroundTheCellLeft()
    {
        // The far shield is nearer to (2, 3) than the near one is, so measuring from the cell
        // entered instead of the cell left would bless the wrong one.
        var (near, far) = (Board.Place<NormalShieldManager>(0, 0), Board.Place<NormalShieldManager>(2, 5));
        Board.Place<PeaceMongerManager>(2, 3, upgrade: 1);

        Walk((2, 3));
        Session.Run(0.1f);

        Assert.Equal((5, 5), near.LiveBuffs.Select(buff => (buff.GetTag(), buff.CurrentRound)).Single());
        Assert.Equal([near], Battle.Blocks.Where(block => block.BuffList.Count > 0));
        Assert.Empty(far.BuffList);
    }

    [Fact]
    public void MyPreciousEndsTheLinkAndGildsAllButEpicWeapons()
    {
        Board.Place<NormalAxeManager>(5, 0);
        Board.Place<DoubleStrikeManager>(5, 1);
        Board.Place<ImpactStrikeManager>(5, 2);
        Board.Place<WeaponCoinManager>(2, 3, upgrade: 1);
        Board.Place<GoldCoinManager>(2, 4);
        // The neighbouring coin can't be added, so the link ends at the rune itself.
        Assert.Equal(1, Linkable((2, 3), (2, 4)));

        Board.Play((2, 3));

        // The axe and the double strike become upgraded coins, while the impact strike keeps its
        // ID and level.
        Assert.Equal([("5-1", 1), ("5-2", 1), ("2-4", 0)], Enumerable.Range(0, 3).Select(y => Board.At(5, y)).Select(Describe));
        AssertBoardIsSound();

        static (string, int) Describe(BaseBlock block) => (block.ID, block.CurrentUpgrade);
    }

    /// <summary>
    /// Damage equals the gold spent, 40 of 100 at level 1, and the hero's 10 never shows in it. An
    /// empty purse still deals 1. Only level 2 splashes, onto the diagonal neighbour but not the
    /// dummy two rows away.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(0, 3, 1, 0, 2)]
    [InlineData(1, 100, 40, 0, 60)]
    [InlineData(2, 100, 25, 25, 75)]
    public void GoldenSmashSpendsGoldInPlaceOfTheHerosStrike(int level, int gold, int damage, int splash, int goldLeft)
    {
        (Hero.Coin, Hero.Damage) = (gold, 10);
        EnemyBaseBlock[] enemies = [Dummy(2, 7), Dummy(3, 6), Dummy(4, 7)];
        Board.Place<GoldSmiteManager>(2, 3, level);

        Walk((2, 3), (2, 7));

        Assert.Equal([damage, splash, 0], enemies.Select(Lost));
        Assert.Equal(goldLeft, Hero.Coin);
    }

    [Theory]
    [InlineData(0, 7, 0)]
    [InlineData(1, 12, 12)]
    public void GoldBombHitsAroundItsOwnCellAndExhaustsTheBurning(int level, int near, int far)
    {
        Hero.Damage = 2;
        EnemyBaseBlock[] enemies = [Dummy(1, 4, burn: 2), Dummy(3, 4), Dummy(2, 1)];
        Array.ForEach(enemies, enemy => enemy.Damage = 9);
        Board.Place<BombCoinManager>(2, 3, level);

        Walk((2, 3));

        // Only the enemy that was burning loses attack, from 9 to 5. The third dummy is two cells
        // from the bomb and is hit only at level 1.
        Assert.Equal([(near, 5), (near, 9), (far, 9)], enemies.Select(enemy => (Lost(enemy), enemy.Damage)));
    }

    [Fact]
    public void PirateGoldLootsItsNeighboursAndHalvesTheirAttack()
    {
        var (strong, weak, far) = (Dummy(1, 4), Dummy(3, 4), Dummy(2, 1));
        (strong.Damage, weak.Damage, far.Damage) = (8, 1, 8);
        Board.Place<PirateCoinManager>(2, 3, upgrade: 1);

        Board.Play((2, 3));

        Assert.Equal((5, 4, 8), (Hero.Coin, strong.Damage, far.Damage));
        Assert.Equal(2, strong.CheckBuff<FatigueBuffScript>()?.CurrentRound);
        // An attack of 1 is too small to halve, so that neighbour gets no fatigue at all.
        Assert.Empty(weak.BuffList);
    }

    /// <summary>
    /// The rune's own 2 gold counts towards the 50 needed: 47 ends at 49 without a decoy, 48
    /// reaches 50 and gets one. The purse keeps the whole sum either way.
    /// </summary>
    [Theory]
    [InlineData(47, 0)]
    [InlineData(48, 1)]
    public void ScapegoldCountsItsOwnGoldAndTakesNone(int gold, int decoys)
    {
        Hero.Coin = gold;
        Board.Place<StandinCoinManager>(2, 3);

        Board.Play((2, 3));

        Assert.Equal((gold + 2, decoys), (Hero.Coin, Battle.Blocks.OfType<StandinManager>().Count()));
        AssertBoardIsSound();
    }

    [Fact]
    public void ASecondScapegoldRenewsTheDecoyWhereItStands()
    {
        Hero.Coin = 50;
        Board.Place<StandinManager>(5, 0);
        Board.Place<StandinCoinManager>(2, 3, upgrade: 1);

        Board.Play((2, 3));
        Hero.DirectWound(Dummy(0, 7), Player, true, WoundResultType.Normal, 10);

        // The figures fit a wound of 10 split into 6 for a decoy at 300 and 4 for a hero at 100.
        // The type check at (5, 0) shows that the decoy hasn't moved.
        Assert.Equal((294, 96), (Assert.IsType<StandinManager>(Board.At(5, 0)).Capacity, Hero.CurrentHp));
    }
}
