/*
 * Checks healing runes, and one effect launched without a rune, by lowering the hero's health,
 * playing a link through (2, 3) and comparing health and buffs afterwards. A table holds the plain
 * numbers by rune ID and level, and the remaining tests cover healing that depends on missing
 * health, on debuffs or on neighbouring blocks. Health is set first in the healing tests, since it
 * decides both how much can be healed and which bonuses apply.
 */
using System.Text.RegularExpressions;

namespace Velmora.Game.Tests;

public sealed class BrakkPotionTests : RuneArena
{
    [Theory]
    [InlineData("4-2", 0, 1, "5", 5, "")]
    [InlineData("4-2", 1, 1, "10", 9, "")]
    [InlineData("4-3", 0, 1, "1", 1, "HealingBuff 1 for 3")]
    [InlineData("4-3", 1, 2, "2", 2, "HealingBuff 2 for 3")]
    [InlineData("4-4", 0, 1, "1 5", 1, "")]
    [InlineData("4-4", 1, 1, "3 5", 1, "")]
    [InlineData("4-4", 2, 1, "1 3 5", 1, "CleansingBuff 0 for 3")]
    [InlineData("4-5", 0, 0, "5 2", 0, "FuryBuff 502 for 3")]
    [InlineData("4-5", 1, 0, "8 4", 0, "FuryBuff 804 for 3")]
    [InlineData("4-6", 0, 2, "2 10", 12, "")]
    [InlineData("4-6", 1, 4, "4 15", 19, "")]
    [InlineData("4-7", 0, 1, "2", 1, "")]
    [InlineData("4-7", 1, 2, "4", 2, "")]
    [InlineData("4-8", 0, 5, "10 40", 15, "")]
    [InlineData("4-8", 1, 8, "15 50", 23, "")]
    [InlineData("4-9", 0, 40, "", 40, "")]
    [InlineData("4-9", 1, 60, "", 60, "")]
    [InlineData("4-10", 0, 1, "10 3", 1, "DelayHealBuff 10 for 3")]
    [InlineData("4-10", 1, 1, "20 3", 1, "DelayHealBuff 20 for 3")]
    [InlineData("4-11", 0, 2, "40", 2, "FireDissolveBuff 40 for 3")]
    [InlineData("4-11", 1, 2, "60", 2, "FireDissolveBuff 60 for 3")]
    [InlineData("4-12", 0, 1, "2 5", 1, "")]
    [InlineData("4-12", 1, 1, "4 5", 1, "")]
    [InlineData("4-12", 2, 1, "2 15", 1, "")]
    public void EachLevelShowsAndGivesItsNumbers(string id, int level, int preview, string cardNumbers, int healed, string buff)
    {
        // Low enough that the largest heal in the table, 60, is not cut short by full health.
        Hero.CurrentHp = 20;
        var rune = Rune(id, level, 2, 3);
        Assert.Equal((id, preview), (rune.ID, rune.ActiveTest().HpRecover));
        Assert.Equal(cardNumbers, string.Join(' ', Regex.Matches(rune.GetDesc(), @"\d+")));

        Walk((2, 3));
        // Runs the session a little past the walk before health is read.
        Session.Run(0.25f);

        // The healed column is the total gain and can exceed the preview: 4-6 at level 0 previews
        // 2 and heals 12. A buff may carry two card numbers in one tag, as "5 2" and FuryBuff 502
        // do.
        Assert.Equal((20 + healed, buff), (Hero.CurrentHp, HeroBuffs));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(30, 3)]
    [InlineData(50, 3)]
    public void CuringPotionRoundsHalvesToEvenAndNeverToNothing(int missing, int healed)
    {
        Hero.CurrentHp -= missing;

        // Asks the rune directly, without a walk. Missing 30 and missing 50 both give 3, and a
        // hero at full health is still offered 2.
        Assert.Equal(healed, Board.Place<BigPotionManager>(2, 3).ActiveBlock().HpRecover);
    }

    [Theory]
    [InlineData(34, 49)]
    [InlineData(35, 40)]
    public void AdvancedPotionJudgesTheHeroAfterItsFirstHeal(int before, int after)
    {
        Hero.CurrentHp = before;
        Board.Place<StrongPotionManager>(2, 3);

        Walk((2, 3));

        // 34 + 5 = 39 earns a further 10 and ends at 49, while 35 + 5 = 40 earns nothing more.
        // Judging before the first heal would treat both alike.
        Assert.Equal(after, Hero.CurrentHp);
    }

    [Theory]
    [InlineData(0, 26, "b-1 FatigueBuff")]
    [InlineData(1, 36, "")]
    public void PurificationRemovesTheOldestDebuffsAndHealsForEach(int level, int health, string left)
    {
        Hero.CurrentHp = 20;
        // The order of these three calls is the age of the debuffs, which decides what is removed
        // first.
        Template.Of<BeePoisonBuffScript>().GiveTo(Player, 3);
        Template.Of<BurnBuffScript>().GiveTo(Player, 3);
        Template.Of<FatigueBuffScript>().GiveTo(Player, 3);
        Board.Place<CleansingPotionManager>(2, 3, level);

        Walk((2, 3));

        // The rune heals 1, plus 5 for each debuff removed: 20 + 1 + 5 = 26 leaves two buff IDs at
        // level 0, and 20 + 1 + 15 = 36 leaves none at level 1.
        Assert.Equal((health, left), (Hero.CurrentHp, string.Join(' ', Hero.Buffs.Select(held => held.BuffID))));
    }

    [Fact]
    public void BlossomBlessesItsNeighboursLockedOrNot()
    {
        Board.Place<HealSplashManager>(2, 3, upgrade: 1);
        // Both runes are fetched before the walk, so the checks follow these same objects even if
        // the board moves them. The first touches (2, 3) diagonally; the second is two columns
        // away.
        var (near, far) = (Board.At(3, 4), Board.At(4, 4));
        near.LockFrom = "held";

        Walk((2, 3));

        // Single also fails if the blessing is given twice.
        Assert.Equal((4, 3), near.LiveBuffs.Select(buff => (buff.GetTag(), buff.CurrentRound)).Single());
        Assert.Empty(far.BuffList);
    }

    [Fact]
    public void HeatAbsorberTurnsTheBurnsAroundTheCellLeftIntoAShield()
    {
        // The first two burns are absorbed and the third is not, though it is nearer to the rune
        // than the first: the area lies around the cell the hero came from.
        EnemyBaseBlock[] enemies = [Dummy(0, 0, burn: 3), Dummy(4, 4, burn: 4), Dummy(2, 5, burn: 5)];
        Board.Place<HotAbsorbManager>(2, 3, upgrade: 2);

        Walk((2, 3));

        Assert.Equal([0, 0, 5], enemies.Select(Burn));
        // The absorbed burns sum to 3 + 4 = 7, and the buff shows twice that, 14.
        Assert.Equal("HotAbsordBuff 15 for 14", HeroBuffs);
    }

    [Fact]
    public void EvaporationHealsAndSkipsADebuffThatHasEnded()
    {
        Hero.CurrentHp = 20;
        Template.Of<StunBuffScript>().GiveTo(Player, 3);
        Template.Of<BurnBuffScript>().GiveTo(Player, 3);
        Template.Of<BeePoisonBuffScript>().GiveTo(Player, 3);
        // Ends the oldest debuff but leaves it for the effect to meet. With one cleanse available,
        // counting the ended stun would leave the burn in place; skipping it removes the burn and
        // keeps only the poison.
        Hero.Buffs[0].Buff!.BuffClear(focus: false);

        Template.Of<EvaporationEffectScript>().Launch(Player, Player, effect => effect.Set(heal: 7, cleansenum: 1));
        Session.Run(1);

        Assert.Equal((27, "BeePoisonBuff 0 for 3"), (Hero.CurrentHp, HeroBuffs));
    }
}
