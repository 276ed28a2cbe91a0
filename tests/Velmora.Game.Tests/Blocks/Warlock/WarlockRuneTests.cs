/*
 * Pins down what the Warlock's runes do at each tested level, cast count, element stock, armor and
 * gold. The tables go through OutcomeOf, which places one rune and one foe, walks the hero over
 * them and writes the differences between two snapshots as a short text. Tests about several runes
 * or foes lay out the board themselves, call Walk and read the foes' buffs or the element stock.
 * Stocks, armor and gold have to be set before the walk, and for OutcomeOf before its first
 * snapshot.
 */
namespace Velmora.Game.Tests;

/// <summary>
/// In the first table, neighbouring rows often sit on both sides of a threshold. Rune 2-4 at level
/// 0 adds 5 damage with 5 casts, but with 6 it adds 14 and spends 3 fire. Rune 3-12 at level 0
/// gives its frost shield from 4 casts on, not at 3.
/// </summary>
public sealed class WarlockRuneTests : WarlockArena
{
    /// <summary>A row walks one rune, and strikes with it if it can. The damage listed is on top of the hero's own.</summary>
    [Theory]
    [InlineData("2-2", 0, 0, "damage+1 cast+1")]
    [InlineData("2-2", 0, 7, "damage+5 fire-4 cast+1 Burn2")]
    [InlineData("2-2", 1, 2, "damage+4 fire-2 cast+1 Burn1")]
    [InlineData("2-2", 2, 3, "damage+4 fire-1 cast+1 Burn1")]
    [InlineData("2-3", 0, 0, "damage+1 fire-1 cast+1")]
    [InlineData("2-3", 1, 0, "damage+1 fire-2 cast+1")]
    [InlineData("2-4", 0, 5, "damage+5 Burn3")]
    [InlineData("2-4", 0, 6, "damage+14 fire-3 Burn3")]
    [InlineData("2-4", 1, 6, "damage+23 fire-3 Burn3")]
    [InlineData("2-4", 2, 4, "damage+18 fire-3 Burn3")]
    [InlineData("2-6", 0, 5, "damage+3 Burn5")]
    [InlineData("2-6", 1, 4, "damage+5 Burn10")]
    [InlineData("2-7", 0, 8, "damage+18 fire-4 Burn5")]
    [InlineData("2-7", 1, 3, "damage+18 fire-4 Burn5")]
    [InlineData("2-8", 0, 0, "damage+1 ice-1 cast+1 IceDebuff1")]
    [InlineData("2-8", 1, 0, "damage+2 ice-1 cast+1 IceDebuff2")]
    [InlineData("2-9", 1, 0, "damage+2 ice+1 cast+1")]
    [InlineData("2-10", 0, 7, "damage+2 ice-3 IceDebuff8")]
    [InlineData("2-10", 1, 6, "damage+3 ice-3 IceDebuff10 Frozen1")]
    [InlineData("2-11", 0, 5, "damage+1 ice-3 IceDebuff5")]
    [InlineData("2-11", 0, 6, "damage+1 IceDebuff5")]
    [InlineData("2-11", 1, 6, "damage+3 ice+3 IceDebuff5")]
    [InlineData("2-12", 0, 0, "damage+3 ice-10 Frozen2")]
    [InlineData("2-12", 1, 0, "damage+5 ice-6 Frozen2")]
    [InlineData("3-1", 0, 0, "armor+1 cast+1")]
    [InlineData("3-2", 0, 0, "armor+2 cast+1")]
    [InlineData("3-1", 1, 0, "armor+2 cast+1")]
    [InlineData("3-2", 1, 0, "armor+3 cast+1")]
    [InlineData("3-3", 0, 0, "armor+1 cast+1")]
    [InlineData("3-4", 0, 0, "armor+2 ice-1 cast+1")]
    [InlineData("3-4", 1, 0, "armor+4 ice-1 cast+1")]
    [InlineData("3-6", 0, 0, "wind+2 combo")]
    [InlineData("3-6", 1, 0, "fire+2 FireballPowerUp4")]
    [InlineData("3-6", 2, 0, "ice+2 cast+3")]
    [InlineData("3-12", 0, 3, "armor+3")]
    [InlineData("3-12", 0, 4, "armor+3 WarlockFrostShield5")]
    [InlineData("3-12", 1, 7, "armor+5 WarlockFrostShield7")]
    [InlineData("3-12", 2, 7, "armor+5 WarlockFrostShield10")]
    [InlineData("3-13", 0, 5, "")]
    [InlineData("3-13", 0, 13, "WarlockAbsoluteZero5")]
    [InlineData("3-13", 1, 4, "WarlockAbsoluteZero4")]
    [InlineData("4-1", 0, 11, "hp+1 fire+5 cast+1")]
    [InlineData("4-1", 1, 3, "hp+2 fire+3 cast+1")]
    [InlineData("4-1", 2, 4, "hp+2 fire+4 cast+1")]
    [InlineData("4-2", 0, 3, "hp+1 ice+1 cast+1")]
    [InlineData("4-2", 1, 3, "hp+3 ice+3 cast+1")]
    [InlineData("4-4", 0, 4, "hp+2 attack+2 Warlock_FireAttackUp5")]
    [InlineData("4-4", 1, 5, "hp+3 attack+4 fire+12 Warlock_FireAttackUp5")]
    [InlineData("4-5", 0, 3, "hp+3 ice+7")]
    [InlineData("4-5", 1, 4, "hp+4 ice+9 WarlockFrostRecover5")]
    [InlineData("4-8", 0, 5, "hp+3 fire+10 ice+10 wind+10")]
    [InlineData("4-8", 0, 6, "hp+3 fire+15 ice+15 wind+15")]
    [InlineData("4-8", 1, 6, "hp+5 fire+20 ice+20 wind+20")]
    [InlineData("4-12", 0, 0, "hp+5 WarlockFrostShield20 WarlockFrostRecover3")]
    [InlineData("4-12", 1, 0, "hp+7 WarlockFrostShield30 WarlockFrostRecover5")]
    [InlineData("5-3", 0, 0, "gold+3 fire-1")]
    [InlineData("5-3", 1, 0, "gold+5 fire-1")]
    [InlineData("5-6", 0, 0, "gold+4 fire-1 ice-1 wind-1")]
    [InlineData("5-8", 0, 0, "gold+10 ice-3")]
    [InlineData("5-8", 1, 0, "gold+11 ice-2")]
    [InlineData("5-14", 0, 0, "")]
    public void ARuneDoesWhatItsLevelAndTheCastsSay(string id, int level, int casts, string outcome) =>
        Assert.Equal(outcome, OutcomeOf(id, level, casts));

    /// <summary>
    /// Casts are fixed at 9 here, so the stock decides. Rune 2-12 asks for 10 ice at level 0: with
    /// 9 it deals its plain damage and the 9 stay untouched. What a rune needs can exceed what it
    /// spends: 5-6 at level 0 refuses a stock of 4, though it takes just 1 of each element when it
    /// pays.
    /// </summary>
    [Theory]
    [InlineData("2-1", 1, 1, "damage+1 cast+1")]
    [InlineData("2-4", 0, 2, "damage+5 Burn3")]
    [InlineData("2-5", 1, 1, "damage+1 cast+1")]
    [InlineData("2-8", 0, 0, "damage+1 cast+1")]
    [InlineData("2-10", 0, 2, "damage+2")]
    [InlineData("2-11", 1, 0, "damage+3 ice+3 IceDebuff5")]
    [InlineData("2-12", 0, 9, "damage+3")]
    [InlineData("3-4", 0, 0, "armor+1 cast+1")]
    [InlineData("5-3", 0, 0, "gold+1")]
    [InlineData("5-6", 0, 4, "gold+1")]
    [InlineData("5-6", 1, 3, "gold+4 fire-1 ice-1 wind-1")]
    [InlineData("5-8", 0, 2, "gold+2")]
    public void AShortElementIsNeverSpentInPart(string id, int level, int stock, string outcome)
    {
        // Has to come before OutcomeOf takes its first snapshot, or the stock itself would show up
        // as a change.
        Power.Fire = Power.Ice = Power.Wind = stock;

        Assert.Equal(outcome, OutcomeOf(id, level, casts: 9));
    }

    /// <summary>
    /// Rune 3-3 turns armor into fire from 14 armor on at level 0, and 6 are enough at level 1.
    /// Rune 3-5 gives up the whole armor: 6 become 6 of each element at level 0, and 11 become 20
    /// at level 1. Rune 3-6 at level 2 pays 3 of 9 armor and gains 5 ice instead of the 2 it gives
    /// without armor.
    /// </summary>
    [Theory]
    [InlineData("3-3", 0, 13, "armor+1 cast+1")]
    [InlineData("3-3", 0, 14, "armor+1 fire+1 cast+1")]
    [InlineData("3-3", 1, 6, "armor+2 fire+1 cast+1")]
    [InlineData("3-5", 0, 6, "armor-6 fire+6 ice+6 wind+6")]
    [InlineData("3-5", 1, 11, "armor-11 fire+20 ice+20 wind+20")]
    [InlineData("3-6", 2, 9, "armor-3 ice+5 cast+3")]
    public void ArmorBecomesElements(string id, int level, int armor, string outcome)
    {
        Hero.CurrentShield = armor;

        Assert.Equal(outcome, OutcomeOf(id, level, casts: 0));
    }

    [Theory]
    [InlineData("2-1", 0, 2, 1, 1, 1)]
    [InlineData("2-1", 1, 6, 1, 1, 2)]
    [InlineData("2-1", 2, 4, 1, 1, 1)]
    [InlineData("2-5", 0, 1, 2, 2, 1)]
    [InlineData("2-5", 1, 1, 3, 2, 2)]
    public void ARandomCostFallsOnlyOnElementsThatCanPay(string id, int level, int damage, int casts, int payers, int cost)
    {
        var rune = Rune(id, level, 1, 0);
        // Refilled and repeated 20 times because the paying element is drawn at random; a single
        // draw could miss the ice by luck.
        for (var draw = 0; draw < 20; draw++)
        {
            (Power.Fire, Power.Ice, Power.Wind, Power.Cast) = (cost, cost - 1, cost, 0);

            Assert.Equal(damage, rune.ActiveBlock().Damage);
            // Ice is one short of the cost and must stay as it was. Fire and wind hold exactly the
            // cost, so a payer ends at zero and their sum tells how many paid without telling
            // which. For 2-5 at level 1, both pay 2, the sum is 0 and the 1 ice remains.
            Assert.Equal((casts, cost - 1, (2 - payers) * cost), (Power.Cast, Power.Ice, Power.Fire + Power.Wind));
        }
    }

    [Fact]
    public void PlainIcyVeinsGainsFrostAboutEveryOtherCast()
    {
        var rune = Rune("2-9", 0, 1, 0);
        (Power.IceMax, Power.Ice) = (400, 0);

        // Summing runs the 400 casts, so the two checks below depend on this line. One ice at even
        // odds would give 200 on average with a standard deviation of 10, which the range allows
        // for generously on both sides.
        Assert.Equal(400, Enumerable.Range(0, 400).Sum(_ => rune.ActiveBlock().Damage));
        Assert.Equal(400, Power.Cast);
        Assert.InRange(Power.Ice, 165, 245);
    }

    [Fact]
    public void ElementDiscoveryFindsOneElementOrTwo()
    {
        var rune = Rune("5-1", 1, 1, 0);
        var found = Enumerable.Range(0, 40).Select(_ =>
        {
            Power.Fire = Power.Ice = Power.Wind = 0;
            // ActiveBlock has to stay first in the pair: C# evaluates it before the sum, which
            // then sees the elements just gained. An element comes in twos, so the total is 2 for
            // one and 4 for two.
            return (rune.ActiveBlock().Coin, Power.Fire + Power.Ice + Power.Wind);
        });

        Assert.Equal([(1, 2), (1, 4)], found.Distinct().Order());
    }

    [Fact]
    public void AnAmplifiedNovaStrikesFromAfarAndChillsAllInItsRadiusWhoDoNotDodge()
    {
        Rune("2-3", 1, 1, 0);
        Rune("2-11", 0, 2, 0);
        // Seen from the struck foe at (2, 4), the second is two columns and two rows away and gets
        // chilled. The third stands next to it but dodges, and the fourth is three rows off and
        // out of the radius.
        SkullManager[] foes = [Dummy(2, 4), Dummy(4, 6), Dummy(3, 4), Dummy(2, 7)];
        foes[2].DodgeRate = 1;

        Walk(0, (1, 0), (2, 0), (2, 4));

        // Runes 2-3 and 2-11 add 1 each, as in the table above; the 5 between them comes from
        // combining the two.
        Assert.Equal(Hero.Damage + 1 + 5 + 1, foes[0].HpMax - foes[0].HpCurrent);
        Assert.Equal([5, 5, 0, 0], foes.Select(RoundsOf<IceDebuffScript>));
    }

    [Fact]
    public void PossessedPotionsShareTheCastsOfALink()
    {
        // Each potion adds a cast of its own, so from 11 the four of them see 12, 13, 14 and 15.
        var cells = Row("4-1", 0, 4);

        // The first claims 10 of its 12 casts, and only the fourth reaches 15.
        Walk(11, cells);

        Assert.Equal(10 + 4 + 3 * 2, Power.Fire);
    }

    [Fact]
    public void FlamePunishersPayOnceForARun()
    {
        var foe = Dummy(5, 7);
        Template.Of<BurnBuffScript>().GiveTo(foe, 3);

        Walk(0, Row("3-1", 1, 5));

        // Five runes in one run lengthen the burn from 3 to 4 rounds; a payment for each rune
        // would have made it 8.
        Assert.Equal(4, RoundsOf<BurnBuffScript>(foe));
    }

    [Fact]
    public void AFlameaterDrawsHalfOfEachLongBurnNextToIt()
    {
        Rune("3-2", 0, 1, 0);
        SkullManager[] foes = [Dummy(0, 1), Dummy(1, 1), Dummy(2, 2)];
        foreach (var (foe, rounds) in foes.Zip([5, 1, 6]))
        {
            Template.Of<BurnBuffScript>().GiveTo(foe, rounds);
        }

        Walk(0, (1, 0));

        // Half is rounded down: a burn of 5 loses 2 and keeps 3, and a burn of 1 loses nothing.
        // The foe at (2, 2) is two rows away from the rune, so its 6 rounds stay.
        Assert.Equal([3, 1, 6], foes.Select(RoundsOf<BurnBuffScript>));
        Assert.Equal(12, Power.Fire);
    }

    [Fact]
    public void TheSixthFrozenCoinChillsAroundTheCellThatTheHeroLeaves()
    {
        Rune("5-7", 1, 5, 1);
        // The hero steps from (5, 0) to the sixth coin at (5, 1). The first foe is within two
        // cells of (5, 0), the second three rows from it but just two from (5, 1). That the second
        // stays unchilled proves which cell is the centre.
        SkullManager[] foes = [Dummy(3, 2), Dummy(5, 3)];

        Walk(0, [.. Row("5-7", 1, 5), (5, 1)]);

        Assert.Equal([5, 0], foes.Select(RoundsOf<IceDebuffScript>));
    }

    /// <summary>
    /// Rune 5-4 asks for gold without taking it: 50 at level 0 or 30 at level 1 brings a fountain,
    /// and the purse stays full. Rune 5-14 does spend: 10 gold raise the fire limit from 30 to 40,
    /// and at level 1 it takes 15 for 15 more room.
    /// </summary>
    [Theory]
    [InlineData("5-4", 0, 49, 49, 0, 30)]
    [InlineData("5-4", 0, 50, 50, 1, 30)]
    [InlineData("5-4", 1, 30, 30, 1, 30)]
    [InlineData("5-14", 0, 10, 0, 0, 40)]
    [InlineData("5-14", 1, 20, 5, 0, 45)]
    public void GoldBuysTheFountainAndRoomForFire(string id, int level, int gold, int goldLeft, int fountains, int fireMax)
    {
        Hero.Coin = gold;

        Walk(0, Row(id, level, 1));

        Assert.Equal((goldLeft, fireMax), (Hero.Coin, Power.FireMax));
        Assert.Equal(fountains, Board.Battle.Blocks.OfType<FrostFountainManager>().Count());
    }

    /// <summary>
    /// Places the runes as well as returning their cells. The spread runs the query at once, so the
    /// whole row stands before the walk begins.
    /// </summary>
    private (int, int)[] Row(string id, int level, int length) =>
        [.. Enumerable.Range(1, length).Select(x => (Rune(id, level, x, 0).BattlePosX, 0))];

    private string OutcomeOf(string id, int level, int casts)
    {
        // An attack rune needs the foe as the end of the walk. The hero's own damage goes into the
        // first snapshot, so that the text shows just what the rune adds.
        var isAttack = Rune(id, level, 1, 0).MainType == BlockType.Attack;
        var foe = Dummy(2, 0);
        // Set before the snapshot, so that "cast+1" means a cast gained in the walk and not the
        // starting count.
        Power.Cast = casts;
        var before = Numbers(isAttack ? Hero.Damage : 0);

        Walk(casts, isAttack ? [(1, 0), (2, 0)] : [(1, 0)]);

        // Pairs the two snapshots by position and drops what did not change; the format puts a
        // sign on both gains and losses, as in "fire-4".
        var changes = Numbers(foe.HpMax - foe.HpCurrent).Zip(before, (now, was) => (now.Name, Change: now.Value - was.Value))
            .Where(number => number.Change != 0)
            .Select(number => $"{number.Name}{number.Change:+0;-0}");
        // The longer suffix has to go first: BurnBuffScript becomes Burn. IceDebuffScript has a
        // small b, so it loses just Script and becomes IceDebuff. The rounds left follow the name,
        // as in "Burn2".
        var buffs = foe.LiveBuffs.Concat(Hero.Buffs.Select(held => held.Buff!))
            .Select(buff => buff.GetType().Name.Replace("BuffScript", "").Replace("Script", "") + buff.CurrentRound);
        return string.Join(' ', [.. changes, .. buffs, .. Board.Battle.NeedCombo ? ["combo"] : Array.Empty<string>()]);
    }

    /// <summary>
    /// The order of the entries matters twice: OutcomeOf pairs snapshots by position, and the
    /// expected texts list their changes in this order.
    /// </summary>
    private (string Name, int Value)[] Numbers(int damage) =>
    [
        ("damage", damage), ("hp", Hero.CurrentHp), ("armor", Hero.CurrentShield), ("gold", Hero.Coin), ("attack", Hero.Damage),
        ("fire", Power.Fire), ("ice", Power.Ice), ("wind", Power.Wind), ("cast", Power.Cast),
    ];
}
