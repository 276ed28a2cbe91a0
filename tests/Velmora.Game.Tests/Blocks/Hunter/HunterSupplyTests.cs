/*
 * Checks the hunter's runes that supply steam, armour, health, gold, bullets, buffs and placed
 * objects. Use covers the simple case of one rune walked at (2, 3), and WalkRun lays out a longer
 * winding link for runes that pay by its length. Starting amounts are set first, since many runes
 * pay a price or behave differently when the hero cannot afford it. Results are compared as
 * differences from the start or read from Battle and the enemies.
 */
namespace Velmora.Game.Tests;

public sealed class HunterSupplyTests : HunterArena
{
    /// <summary>
    /// Leaves room both to heal and to see how much was healed; at full health a heal may turn into
    /// steam instead.
    /// </summary>
    private const int HalfHealth = HeroHealth / 2;

    private int Bullets => Battle.GetPower(PowerType.Bullet);

    // The hero starts at half health with 5 gold; the last four numbers are what he gains.
    [Theory]
    [InlineData("3-2", 0, 50, 2, 1, 0, 0)]
    [InlineData("3-2", 1, 50, 3, 2, 0, 0)]
    [InlineData("3-3", 0, 50, 5, 2, 0, 0)]
    [InlineData("3-3", 1, 50, 8, 3, 0, 0)]
    [InlineData("3-4", 0, 50, 15, 3, 0, 0)]
    [InlineData("3-4", 1, 50, 25, 4, 0, 0)]
    [InlineData("3-5", 0, 50, -50, 11, 0, 0)]
    [InlineData("3-5", 1, 50, -50, 16, 0, 0)]
    [InlineData("3-6", 0, 50, 3, 0, 0, 0)]
    [InlineData("3-6", 1, 50, 5, 1, 0, 0)]
    [InlineData("3-7", 0, 50, 1, 1, 0, 0)]
    [InlineData("3-7", 1, 50, 2, 1, 0, 0)]
    [InlineData("3-8", 0, 50, 0, 2, 0, 0)]
    [InlineData("3-9", 0, 29, 1, 1, 0, 0)]
    [InlineData("3-9", 0, 30, 1, 3, 0, 0)]
    [InlineData("3-9", 1, 50, 2, 5, 0, 0)]
    [InlineData("3-11", 0, 50, 0, 0, 0, 0)]
    [InlineData("3-12", 0, 50, 0, 2, 0, 0)]
    [InlineData("3-12", 1, 50, 0, 3, 0, 0)]
    [InlineData("4-5", 0, 50, 0, 0, 30, 0)]
    [InlineData("4-5", 1, 50, 0, 0, 50, 0)]
    [InlineData("4-6", 0, 45, -20, 0, 2, 0)]
    [InlineData("4-6", 1, 45, -30, 0, 2, 0)]
    [InlineData("4-7", 0, 50, -1, 0, 4, 0)]
    [InlineData("4-7", 1, 50, -2, 0, 7, 0)]
    [InlineData("4-7", 1, 1, 0, 0, 3, 0)]
    [InlineData("4-8", 0, 50, 0, 0, 1, 0)]
    [InlineData("4-9", 0, 25, -20, 0, 20, 0)]
    [InlineData("4-9", 1, 25, -24, 0, 40, 0)]
    [InlineData("4-9", 0, 9, 0, 0, 0, 0)]
    [InlineData("4-10", 0, 19, 0, 0, 0, 0)]
    [InlineData("4-10", 0, 20, -20, 0, 0, 0)]
    [InlineData("4-10", 1, 20, -15, 0, 0, 0)]
    [InlineData("5-6", 0, 50, 0, 0, 0, 3)]
    [InlineData("5-7", 0, 50, 7, 0, 0, -5)]
    [InlineData("5-7", 1, 50, 10, 0, 0, -5)]
    [InlineData("5-9", 2, 50, 0, 0, 0, 1)]
    [InlineData("5-10", 0, 50, 0, 0, 0, 1)]
    [InlineData("5-10", 2, 50, 0, 0, 0, 2)]
    [InlineData("5-10", 1, 50, 0, 0, 0, 2)]
    [InlineData("5-11", 1, 50, 0, 0, 0, 1)]
    [InlineData("5-12", 0, 0, 0, 0, 0, 2)]
    [InlineData("5-12", 1, 50, -1, 0, 0, 3)]
    public void EachRuneGivesItsNumbers(string id, int level, int steamBefore, int steam, int armor, int health, int gold)
    {
        (Steam, Hero.CurrentHp, Hero.Coin) = (steamBefore, HalfHealth, 5);

        // Several rows sit on either side of a price. With 1 steam, 4-7 at level 1 cannot pay its
        // 2 and heals 3 instead of 7; 4-10 does nothing at 19 steam and pays at 20.
        Use(id, level);

        Assert.Equal(
            (steam, armor, health, gold),
            (Steam - steamBefore, Hero.CurrentShield, Hero.CurrentHp - HalfHealth, Hero.Coin - 5));
    }

    [Theory]
    [InlineData("3-5", 0, 50, "DecompressionBuff 4010 for 5")]
    [InlineData("3-5", 1, 0, "DecompressionBuff 4000 for 5")]
    [InlineData("3-12", 0, 0, "ScaldShieldBuff 50 for 3")]
    [InlineData("3-12", 1, 0, "ScaldShieldBuff 60 for 3")]
    [InlineData("4-6", 0, 5, "SteamReactionShieldBuff 0 for 5")]
    [InlineData("4-6", 0, 0, "")]
    [InlineData("4-11", 0, 0, "HotGunBuff 30 for 4")]
    [InlineData("4-11", 1, 0, "HotGunBuff 50 for 4")]
    [InlineData("5-12", 0, 1, "GunUpgradeBuff 15 for 4")]
    [InlineData("5-12", 1, 1, "GunUpgradeBuff 25 for 4")]
    [InlineData("5-12", 0, 0, "")]
    public void RunesGiveTheirBuffs(string id, int level, int steam, string buffs)
    {
        (Steam, Hero.Damage) = (steam, 4);

        // The rows with empty buffs have no steam: 5-12 gives its buff at 1 steam and withholds it
        // at 0, whereas 4-11 gives one even at 0.
        Use(id, level);

        Assert.Equal(buffs, HeroBuffs);
    }

    [Theory]
    [InlineData("3-1", 0, typeof(SmokeBullet), "60")]
    [InlineData("3-1", 1, typeof(SmokeBullet), "85")]
    [InlineData("3-10", 1, typeof(SteamBullet), "20")]
    [InlineData("4-8", 1, typeof(AidBullet), "25")]
    [InlineData("5-5", 0, typeof(GoldenBullet), "")]
    public void BulletRunesLoadWhatTheirCardsSay(string id, int level, Type kind, string number)
    {
        // The card's text is taken before the walk uses the rune, to be compared with the loaded
        // bullet's own description.
        var card = Rune(id, level, 2, 3).Desc;

        Walk((2, 3));

        var bullet = (BulletBase)Battle.PickPowerUnit(PowerUnitActiveType.Any)!;
        Assert.IsType(kind, bullet);
        Assert.All([card, bullet.GetDesc()], text => Assert.Contains(number, text));
    }

    [Fact]
    public void AFullPistolTakesNoKitButTheRuneStillHeals()
    {
        // Loads until the battle reports no room, so the test does not depend on the pistol's
        // size.
        while (Battle.CheckAddPowerUnit())
        {
            Load<DumBullet>();
        }

        Hero.CurrentHp = HalfHealth;

        Use("4-8", 0);

        // The bullet count stays at its maximum, and the 1 health shows that a refused bullet does
        // not cancel the rest of the rune.
        Assert.Equal((Battle.GetPowerMax(PowerType.Bullet), HalfHealth + 1), (Bullets, Hero.CurrentHp));
    }

    [Theory]
    [InlineData(0, 6, 4)]
    [InlineData(1, 9, 6)]
    public void DisassemblingTakesOneBulletApart(int level, int steam, int armor)
    {
        Steam = 0;
        Load<DumBullet>();
        Load<DumBullet>();

        Use("3-11", level);

        // Two bullets go in and one is left, so a second one to spare is not taken as well.
        Assert.Equal((1, steam, armor), (Bullets, Steam, Hero.CurrentShield));
    }

    [Theory]
    [InlineData(0, 6, 6, 0)]
    [InlineData(0, 7, 7, 1)]
    [InlineData(1, 6, 6, 1)]
    [InlineData(0, 7, 10, 1)]
    [InlineData(0, 7, 14, 2)]
    public void RuthlessShieldsLoadOneBulletForEachFullRun(int level, int first, int last, int bullets)
    {
        // Fills the board with one kind of rune so that a link of any tested length can be drawn.
        Board.Fill<NormalShieldManager>();

        WalkRun("3-7", level, first, last);

        // A full run is 7 at level 0 and 6 at level 1. Runes at places 7 and 10 load one bullet,
        // since only 3 cells follow the first payment; at 7 and 14 there are two full runs.
        Assert.Equal(bullets, Bullets);
    }

    [Theory]
    [InlineData("4-5", 12, 18)]
    [InlineData("4-5", 0, 30)]
    [InlineData("4-7", 2, 1)]
    public void HealingThatIsNotNeededBecomesSteam(string id, int missing, int steam)
    {
        (Steam, Hero.CurrentHp) = (0, HeroHealth - missing);

        Use(id, 0);

        // What full health cannot take becomes steam: 4-5 heals 30, so a hero missing 12 gets 30 -
        // 12 = 18.
        Assert.Equal((HeroHealth, steam), (Hero.CurrentHp, Steam));
    }

    [Theory]
    [InlineData("3-8", 0, 29, 0)]
    [InlineData("3-8", 0, 30, 1)]
    [InlineData("3-8", 1, 20, 1)]
    [InlineData("5-8", 0, 49, 0)]
    [InlineData("5-8", 0, 50, 1)]
    [InlineData("5-8", 1, 25, 1)]
    public void AnObjectNeedsItsPriceWhichIsKept(string id, int level, int means, int objects)
    {
        // Gives steam and gold the same amount, so one column serves runes with either price. The
        // check then shows that neither amount was spent.
        Steam = Hero.Coin = means;

        Use(id, level);

        Assert.Equal((objects, means, means), (Battle.Blocks.OfType<PlacedObject>().Count(), Steam, Hero.Coin));
    }

    [Fact]
    public void ANewNovaTakesThePlaceOfTheOldOne()
    {
        Steam = 50;
        // The old object stands away from the rune. The new one must appear on this cell with the
        // rune's level, not where the hero walked.
        Board.Place<SteamTrapManager>(5, 0);
        Rune("3-8", 1, 2, 3);

        Board.Play((2, 3));

        var nova = Assert.Single(Battle.Blocks.OfType<SteamTrapManager>());
        Assert.Equal((new Vector2(5, 0), 1), (nova.BattlePos, nova.CurrentUpgrade));
        Assert.Empty(BoardCheck.FindFaults(Battle));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 4)]
    public void TheNovaHitsAndScaldsWithinItsReach(int level, int farDamage)
    {
        Hero.Damage = 4;
        var nova = Board.Place<SteamTrapManager>(0, 0, level);
        var (near, far) = (Dummy(2, 1), Dummy(3, 3));

        // Triggers the object directly instead of playing turns until it is ready; Countdown must
        // read 5 again afterwards.
        nova.RunOnReady(out _);

        // From (0, 0) the near enemy is two cells away and the far one three, so the far one is
        // hit only at level 1. The damage equals Hero.Damage.
        Assert.Equal((4, 2, farDamage, 5), (Lost(near), Scald(near), Lost(far), nova.Countdown));
    }

    [Fact]
    public void EnemiesKilledByTheNovaOrBySilverLeaveTheBoard()
    {
        Hero.Damage = 4;
        Board.Place<SteamTrapManager>(0, 0);
        // Two enemies with 1 health for two different deaths: the first stands beside the object,
        // the second is far from it but scalded, which 5-11 needs.
        Dummy(1, 0).HpCurrent = Scalded(5, 7).HpCurrent = 1;
        Rune("5-11", 0, 2, 3);

        Board.Play((2, 3));

        Assert.Empty(Board.Enemies);
        Assert.Empty(BoardCheck.FindFaults(Battle));
    }

    [Theory]
    [InlineData("5-11", 0, 1, 0)]
    [InlineData("5-11", 1, 2, 0)]
    [InlineData("4-10", 0, 0, 4)]
    [InlineData("4-10", 1, 0, 6)]
    public void OnlyScaldedEnemiesSuffer(string id, int level, int damage, int burn)
    {
        Steam = 50;
        // The unscalded enemy stands nearer to the rune, so a rune that picked by distance would
        // strike the wrong one.
        var (scalded, other) = (Scalded(5, 5), Dummy(4, 4));

        Use(id, level);

        Assert.Equal((damage, burn, 0, 0), (Lost(scalded), Burn(scalded), Lost(other), Burn(other)));
    }

    [Fact]
    public void MeltingSilverLandsBeforeEvenTheFastestWalkEnds()
    {
        Board.Fill<GoldCoinManager>();
        var enemy = Scalded(0, 0);
        WalkRun("5-11", 1, 10);
        // Checked straight after the walk with no further running time, so a hit that landed later
        // would fail here.
        Assert.Equal(2, Lost(enemy));
    }

    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(0, 6, 1)]
    [InlineData(1, 6, 2)]
    [InlineData(2, 9, 0)]
    [InlineData(2, 10, 4)]
    public void MeltingCoinLengthensScaldsAfterARun(int level, int run, int rounds)
    {
        Board.Fill<GoldCoinManager>();
        var enemy = Scalded(0, 0);

        WalkRun("5-10", level, run);

        // Scalded starts the enemy at 2 rounds. The run must reach 6 at levels 0 and 1, and 10 at
        // level 2, before anything is added.
        Assert.Equal(2 + rounds, Scald(enemy));
    }

    [Theory]
    [InlineData(0, 7, "0 SP, 0 gold")]
    [InlineData(0, 8, "5 SP, 0 gold", "0 SP, 7 gold")]
    [InlineData(1, 8, "8 SP, 0 gold", "0 SP, 10 gold")]
    [InlineData(2, 11, "0 SP, 0 gold")]
    [InlineData(2, 12, "8 SP, 10 gold")]
    public void BoilingPointPaysAfterARun(int level, int run, params string[] outcomes)
    {
        Board.Fill<HotSliverCoinManager>();
        (Steam, Hero.Coin) = (0, 0);

        WalkRun("5-9", level, run);

        // Takes off 1 gold per linked rune, leaving what the run itself paid. Two outcomes are
        // listed where the payment may be either steam or gold, and the pair must match as a
        // whole.
        Assert.Contains($"{Steam} SP, {Hero.Coin - run} gold", outcomes);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 20)]
    public void WantedOrderMarksAnEnemyWithoutStrikingIt(int level, int percent)
    {
        Hero.Damage = 4;
        Rune("5-6", level, 2, 3);
        var enemy = Dummy(2, 7);

        Walk((2, 3), (2, 7));

        // The mark must exist: with no such buff the next line would fail on null.
        var mark = enemy.CheckBuff<WantedDebuffScript>()!;
        Assert.Equal((0, percent, 10), (Lost(enemy), mark.GetTag(), mark.CurrentRound));
    }

    [Fact]
    public void EnhancedGunsShowsItsCostAndItsPercentage() => Assert.Contains("1 SP, increasing 25%", Rune("5-12", 1, 2, 3).Desc);

    private void Use(string id, int level)
    {
        Rune(id, level, 2, 3);
        Walk((2, 3));
    }

    /// <summary>
    /// Gives a dummy 2 rounds of scald, the base that the expected values in this class build on.
    /// </summary>
    private EnemyBaseBlock Scalded(int x, int y)
    {
        var enemy = Dummy(x, y);
        Template.Of<CrippleBuffScript>().GiveTo(enemy, rounds: 2);
        return enemy;
    }

    /// <summary>Winds up and down the board, with the rune at those places of the link, and ends on the last of them.</summary>
    private void WalkRun(string id, int level, params int[] places)
    {
        // Rows 3 to 7 are used, so a column holds five cells and the first is (2, 3). Index 4 is
        // (2, 7), index 5 turns to (3, 7) and index 9 comes back to (3, 3), which keeps neighbours
        // in the link adjacent.
        const int Height = 5;
        (int X, int Y)[] cells =
            [.. Enumerable.Range(0, places[^1]).Select(i => (2 + i / Height, i / Height % 2 == 0 ? 3 + i % Height : 7 - i % Height))];
        // Places count from 1, and the last must be the largest because it sets the link's length.
        // Equal places simply put the rune on the same cell again.
        Array.ForEach(places, place => Rune(id, level, cells[place - 1].X, cells[place - 1].Y));
        Walk(cells);
    }
}
