/*
 * Follows the common buffs through merging, their effect each turn, their end and their
 * descriptions. Tests hand out buffs with Give, let a turn's effects happen with Tick for a skull
 * or TickHero for the hero, and then read health, attack and the buffs left. Removal of an ended
 * buff takes time in the session, so some tests run it for a moment before they look again.
 */
namespace Velmora.Game.Tests;

public sealed class CommonBuffTests : Arena
{
    [Fact]
    public void BurnsAddUpAndDealTheirRoundsLeft()
    {
        var skull = Dummy();
        Give<BurnBuffScript>(skull, 1);
        Give<BurnBuffScript>(skull, 2);

        // The two burns merge into 3 rounds, and each tick deals the rounds left: 40 - 3 = 37,
        // then 35, then 34. The fourth tick finds nothing left to deal.
        Assert.Equal([37, 35, 34, 34], Enumerable.Range(0, 4).Select(_ => Tick(skull).HpCurrent));
    }

    [Fact]
    public void ADetonatedBurnDealsDoubleAndIsGone()
    {
        var skull = Dummy();
        Give<BurnBuffScript>(skull, 4);

        // The 4 rounds go off at once for 8 damage. The second call finds no burn, and the tick
        // adds no further loss to the 32.
        Assert.True(skull.ExplosionBuff<BurnBuffScript>());
        Assert.False(skull.ExplosionBuff<BurnBuffScript>());
        Assert.Equal(32, Tick(skull).HpCurrent);
    }

    [Fact]
    public void AnEndedBuffNeitherActsNorHoldsUpThoseAfterIt()
    {
        var skull = Dummy();
        Give<HealingBuffScript>(skull, 5, tag: 9);
        Give<BurnBuffScript>(skull, 3);
        skull.HpCurrent = 20;
        // Healing was given first, so it is at index 0, ahead of the burn. Ended but not yet
        // removed, it must neither heal 9 nor keep the burn from dealing 3. After the wait the
        // burn still goes on, with 2.
        skull.BuffList[0].BuffClear(focus: false);

        Assert.Equal(17, Tick(skull).HpCurrent);
        Session.Run(1);
        Assert.Equal(15, Tick(skull).HpCurrent);
    }

    /// <summary>
    /// At 19 stacks nothing happens, at 20 the burst costs 20 health, and 25 stacks against 15
    /// health stop at 1.
    /// </summary>
    [Theory]
    [InlineData(19, 40, 40)]
    [InlineData(20, 40, 20)]
    [InlineData(25, 15, 1)]
    public void VenomBurstsAtTwentyStacksAndNeverKills(int stacks, int health, int left)
    {
        var skull = Dummy();
        skull.HpCurrent = health;
        Give<BeePoisonBuffScript>(skull, stacks);

        Assert.Equal(left, Tick(skull).HpCurrent);
    }

    [Fact]
    public void VenomOnTheHeroTakesTheOtherPoisonsWithIt()
    {
        // Read before the exhaustion lowers it, to show that the attack comes back when the venom
        // takes that buff away. Frozen is no poison and stays.
        var attack = Hero.Damage;
        Give<BeePoisonBuffScript>(Player, 20);
        Give<FatigueBuffScript>(Player, 9, tag: 1);
        Give<FrozenBuffScript>(Player, 9);

        TickHero();

        Assert.Equal((HeroHealth - 20, attack), (Hero.CurrentHp, Hero.Damage));
        Assert.IsType<FrozenBuffScript>(Assert.Single(Hero.Buffs, held => held.Buff!.IsRunning).Buff);
    }

    [Fact]
    public void MergedHealingIsCapped()
    {
        Hero.CurrentHp = 10;
        Give<HealingBuffScript>(Player, 3, tag: 15);
        Give<HealingBuffScript>(Player, 3, tag: 15);

        TickHero();

        // Two healings of 15 would lift 10 to 40; the merged one gives no more than 20.
        Assert.Equal(30, Hero.CurrentHp);
    }

    [Fact]
    public void ExhaustionGivesBackOnlyWhatItTookAndOnlyOnce()
    {
        var skull = Dummy();
        skull.Damage = 3;
        // Asks for 4 but finds 3, so 3 is what it may give back. The tick ends the buff and
        // returns them, and clearing it once more must not add them again.
        Give<FatigueBuffScript>(skull, 1, tag: 4);
        Assert.Equal(0, skull.Damage);

        Tick(skull).BuffList[0].BuffClear(focus: true);
        Assert.Equal(3, skull.Damage);
    }

    [Fact]
    public void FuryTradesHealthForAttackAndCleansingTakesOneDebuffATurn()
    {
        var attack = Hero.Damage;
        Hero.CurrentHp = 50;
        Give<FuryBuffScript>(Player, 1, tag: 307);
        Give<CleansingBuffScript>(Player, 1);
        // Both burns merge and so count as one debuff, which leaves Frozen for a later turn. The
        // health shows no loss to the burn: 50 less 7 for the fury plus 5 regained.
        Give<BurnBuffScript>(Player, 9);
        Give<BurnBuffScript>(Player, 9);
        Give<FrozenBuffScript>(Player, 9);
        Assert.Equal(attack + 3, Hero.Damage);

        TickHero();

        Assert.Equal((50 - 7 + 5, attack), (Hero.CurrentHp, Hero.Damage));
        Assert.IsType<FrozenBuffScript>(Assert.Single(Hero.Buffs, held => held.Buff!.IsRunning).Buff);
    }

    [Fact]
    public void TwentyStacksOfFrostBecomeAFullFreezing()
    {
        var skull = Dummy();
        Give<IceDebuffScript>(skull, 20);

        // The tick already stops the enemy; the wait lets the spent frost leave the list, so that
        // Frozen is alone there.
        Assert.Equal(EnemyActionAuth.AllStop, Tick(skull).ActionType);
        Session.Run(0.5f);
        Assert.Equal(2, Assert.IsType<FrozenBuffScript>(Assert.Single(skull.LiveBuffs)).CurrentRound);
    }

    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(28, 150, 250)]
    public void FreezingBreaksLongWalksMoreOften(int step, int least, int most)
    {
        var frozen = Template.Of<FrozenBuffScript>().Create(Player, 3);

        // A walk counts as broken when the call returns more than zero and also sets isBroken.
        // Chance decides at 28 steps, hence 400 tries and a wide range, while 3 steps must never
        // break.
        var breaks = Enumerable.Range(0, 400).Count(_ => frozen.PlayerMoveActive(step, out var isBroken) > 0 && isBroken);

        Assert.InRange(breaks, least, most);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AParryLastsForItsHitsAlsoInAContinuedRun(bool isContinued)
    {
        var skull = Awake<SkullManager>(3, 2);
        skull.Damage = 8;
        if (isContinued)
        {
            // Resume takes the place of GiveTo here, so the test sets the hero's ObstructRate
            // itself, as state carried over from before.
            Hero.ObstructRate = 1;
            Template.Of<ObstructBuffScript>().Create(Player, 9, tag: 2).Resume();
        }
        else
        {
            Give<ObstructBuffScript>(Player, 9, tag: 2);
        }

        // The tag allows two parried hits, which cost 2 each; the third costs the full 8 although
        // rounds remain.
        Assert.Equal([2, 2, 8], Enumerable.Range(0, 3).SelectMany(_ => TurnOf(skull)));
    }

    [Fact]
    public void EveryBuffIsFoundByItsIdAndDescribesItselfOnAnyCarrier()
    {
        // A buff may have nothing to say on some carriers, so one text among the three is enough.
        // A brace left in a text would be a placeholder that was not filled in.
        var carriers = new[] { Player, Dummy(), BlockHelper.GetRandomNature(Battle.Blocks)! };

        Assert.All(Template.LoadAll<BuffBase>(Global.BuffDir), template =>
        {
            Assert.Same(template, BlockHelper.GetBuffByID(template.ID));
            var texts = carriers.Select(carrier => template.Create(carrier, 3, tag: 2).Desc).ToList();
            Assert.Contains(texts, text => text.Length > 0);
            Assert.DoesNotContain(texts, text => text.Contains('{'));
        });
    }

    private static void Give<T>(BaseBlock carrier, int rounds, int tag = 0) where T : BuffBase, new() =>
        Template.Of<T>().GiveTo(carrier, rounds, tag);

    /// <summary>
    /// Returns the skull itself, so that a check can read its state right after the turn's effects.
    /// </summary>
    private static SkullManager Tick(SkullManager skull)
    {
        skull.ActiveBuff();
        return skull;
    }

    private SkullManager Dummy()
    {
        var skull = Awake<SkullManager>(5, 7);
        (skull.HpOrigin, skull.ShieldOrigin) = (40, 0);
        return skull;
    }
}
