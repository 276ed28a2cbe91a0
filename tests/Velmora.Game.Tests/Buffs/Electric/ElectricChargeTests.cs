/*
 * Tests electric charges with two poles, from merging and handing over to the damage they
 * multiply, their visible crackle and the elite's shield. Charges are given through
 * Global.ElecBuff with a number of rounds and a pole as the tag, and the hero's current one is
 * read from ElecBuffScript.OnHero, which is null without a charge. Opposite charges cancel first
 * and whatever remains decides later hits, so the order in which a test gives them matters.
 */
namespace Velmora.Game.Tests;

public sealed class ElectricChargeTests : Arena
{
    private const int Plus = Polarity.Positive;
    private const int Minus = Polarity.Negative;

    /// <summary>
    /// Opposite charges cancel by the smaller amount, and that amount is the wound. 5 plus against
    /// 3 minus leaves 2 plus and costs 3 health; 3 plus against 5 minus leaves 2 minus and costs 3
    /// as well; equal amounts leave no charge at all.
    /// </summary>
    [Theory]
    [InlineData(4, Plus, 2, 6, Plus, 0)]
    [InlineData(5, Minus, 3, 2, Plus, 3)]
    [InlineData(4, Minus, 4, null, null, 4)]
    [InlineData(3, Minus, 5, 2, Minus, 3)]
    public void LikeChargesAddUpAndOppositeOnesCancelAndHurt(int held, int pole, int added, int? left, int? poleLeft, int wound)
    {
        Global.ElecBuff.GiveTo(Player, held, Plus);
        Global.ElecBuff.GiveTo(Player, added, pole);

        Assert.Equal((left, poleLeft), (ElecBuffScript.OnHero?.CurrentRound, ElecBuffScript.OnHero?.GetTag()));
        Assert.Equal(HeroHealth - wound, Hero.CurrentHp);
    }

    [Fact]
    public void ALinkedRuneHandsOverWhatIsLeftOfItsCharge()
    {
        var rune = Board.Place<GoldCoinManager>(3, 2);
        Global.ElecBuff.GiveTo(rune, 2, Plus);
        // Cancels the 2 plus on the rune, leaving 4 minus to hand over. This happens on the rune,
        // so the hero's health stays full.
        Global.ElecBuff.GiveTo(rune, 6, Minus);

        Board.Link((3, 2));
        Board.FinishWalk();

        Assert.Equal((4, Minus, HeroHealth), (ElecBuffScript.OnHero?.CurrentRound, ElecBuffScript.OnHero?.ElectType, Hero.CurrentHp));
    }

    /// <summary>
    /// The enemy is always charged plus. An uncharged hero gives factor 1; opposite poles double,
    /// and so does having more armor than health while charged, so both together make 4.
    /// </summary>
    [Theory]
    [InlineData(null, true, 1)]
    [InlineData(Plus, false, 1)]
    [InlineData(Plus, true, 2)]
    [InlineData(Minus, false, 2)]
    [InlineData(Minus, true, 4)]
    public void ChargedFightersHitHarderAcrossPolesAndThroughArmor(int? heroPole, bool isMostlyArmor, int factor)
    {
        var enemy = Awake<SkullManager>(3, 2);
        // Armor must exceed health to count, so a single point separates the two cases.
        var armor = isMostlyArmor ? HeroHealth + 1 : HeroHealth;
        (enemy.HpOrigin, enemy.ShieldOrigin, Hero.ShieldMax) = (HeroHealth, armor, armor);
        Hero.CurrentShield = armor;
        Global.ElecBuff.GiveTo(enemy, BuffBase.Endless, Plus);
        if (heroPole is { } pole)
        {
            Global.ElecBuff.GiveTo(Player, 4, pole);
        }

        Hero.DirectWound(enemy, Player, true, WoundResultType.Normal, 5);

        Assert.Equal(armor - 5 * factor, Hero.CurrentShield);
        // The three parts, 1 + 2 + 3, are all multiplied, in the hero's strike as in the enemy's.
        Assert.Equal(6 * factor, enemy.DirectWound(Player, true, WoundResultType.Normal, 1, 2, 3).TotalDamage);
    }

    [Fact]
    public void AChargeCracklesAgainAndAgainWithOneBoltAndBurstThatGoWithIt()
    {
        var lines = Scene.FindAll<Line>().Count;
        Global.ElecBuff.GiveTo(Player, 4, Plus);
        var crackles = new List<ChargeCrackle>();
        for (var second = 0; second < 30; second++)
        {
            Session.Run(1);
            // Except drops the crackles already collected, so the list would grow if a new one
            // were made instead of the first being reused.
            crackles.AddRange(Scene.FindAll<ChargeCrackle>().Except(crackles));
        }

        var crackle = Assert.Single(crackles);
        Assert.Equal((2, 1), (crackle.FindAll<Line>().Count, crackle.FindAll<Particles>().Count));
        Assert.Equal(lines + 2, Scene.FindAll<Line>().Count);

        // An equal opposite charge cancels the first one completely, and its crackle has to vanish
        // with it.
        Global.ElecBuff.GiveTo(Player, 4, Minus);
        Session.Run(1);

        Assert.Null(ElecBuffScript.OnHero);
        Assert.False(crackle.Exists());
    }

    /// <summary>
    /// Just the value 1 selects the positive color; zero, 2 and -1 fall to the negative one.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void SparksArePositiveOnlyForAPositiveCharge(int elecType, bool isPositive)
    {
        var sparks = new LightningWoundScript();
        sparks.Init(elecType);

        var deep = (isPositive ? Polarity.PositiveColor : Polarity.NegativeColor).Deep;
        Assert.All(sparks.Find<Particles>()!.Styles, style => Assert.Equal(deep, style.EndColor));
    }

    [Fact]
    public void TheShieldYieldsOnlyToItsOwnPoleAndSwallowsTheHitThatBreaksIt()
    {
        var elite = Awake<ElecGuardianEliteManager>(5, 5);
        var shield = Assert.IsType<ElecShieldBuffScript>(elite.CheckBuff<ElecShieldBuffScript>());
        var breaks = 0;
        shield.OnShieldBroken += _ => breaks++;
        int PointsAfter(int damage, int shieldDamage = 0, int healthDamage = 0)
        {
            elite.DirectWound(Player, true, WoundResultType.Normal, damage, shieldDamage, healthDamage);
            return shield.CurrentRound;
        }

        // Neither an indirect wound, nor a turn, nor pure shield damage takes a point from the
        // 120.
        elite.IndirectWound(30);
        elite.ActiveBuff();
        Assert.Equal(120, PointsAfter(0, shieldDamage: 9));
        // An uncharged or opposite hit takes a single point whatever its size: 119, then 118.
        Assert.Equal(119, PointsAfter(50));
        Global.ElecBuff.GiveTo(Player, 1, Polarity.Opposite(elite.ElecType));
        Assert.Equal(118, PointsAfter(50));
        // Cancels the 1 opposite charge and leaves 4 of the shield's own pole, so the next hit
        // counts in full: 118 - (40 + 10) = 68.
        Global.ElecBuff.GiveTo(Player, 5, elite.ElecType);
        Assert.Equal(68, PointsAfter(40, healthDamage: 10));
        // The 132 points beyond the shield's last 68 are lost, so health stays at its maximum.
        Assert.Equal(0, PointsAfter(200));
        Assert.Equal(elite.HpMax, elite.HpCurrent);

        // Cancels the 4 and leaves 5 of the opposite pole. With the shield gone, the hit of 10
        // doubles to 20 and the indirect 3 comes on top, which makes 23.
        Global.ElecBuff.GiveTo(Player, 9, Polarity.Opposite(elite.ElecType));
        PointsAfter(10);
        elite.IndirectWound(3);
        Assert.Equal((elite.HpMax - 23, 1), (elite.HpCurrent, breaks));
    }
}
