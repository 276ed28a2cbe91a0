/*
 * Checks the warlock's elements and the buffs that act on them, on his health or on his attack.
 * Much of it concerns what outlives a save: SaveAndContinue stores the run at a bonfire and
 * resumes it, after which limits, buffs and borrowed values are read again. Strike deals a plain
 * hit from a foe, for the buffs that answer blows. The last test watches the orbs that the attack
 * effects borrow.
 */
namespace Velmora.Game.Tests;

public sealed class WarlockPowerTests : WarlockArena
{
    [Fact]
    public void ElementsKeepToTheirLimitsAndCastsRestartWithEachLink()
    {
        Power.ChargePower(PowerType.Fire, -12);
        Power.ChargePower(PowerType.Ice, 50);
        Power.ChargePower(PowerType.Steam, 5);
        Power.ChargePower(PowerType.Cast, 40);
        // Fire falls from 10 and stops at 0, ice rises from 10 and stops at 30, and the untouched
        // wind stays at 10. The steam charge is ignored, while casts pass 30 and reach 40.
        Assert.Equal([0, 0, 0, 30, 10, 40], Enum.GetValues<PowerType>().Select(Power.GetPower));

        Board.Draw();

        Assert.Equal(0, Power.Cast);
    }

    [Fact]
    public void OnlyTheMaximaOutliveABattle()
    {
        (Power.FireMax, Power.Fire, Power.Ice) = (40, 25, 3);
        // Unreadable text must change nothing, so the string below still holds the values set
        // above.
        Power.LoadFromString("not a record");
        Assert.Equal("""{"maxFire":40,"maxIce":30,"maxWind":30,"fire":25,"ice":3,"wind":10}""", Power.ToSaveString());

        SaveAndContinue();

        // The raised maximum comes back, but fire and ice restart at 10 although 25 and 3 were in
        // the string.
        Assert.Equal((40, 10, 10), (Power.FireMax, Power.Fire, Power.Ice));
    }

    [Fact]
    public void LentFireIsNeverStoredAndIsTakenBackOnce()
    {
        Template.Of<FireExpandBuffScript>().GiveTo(Board.Player, 2, tag: 10);
        // The second gift changes nothing while the first runs: the maximum is 30 + 10 = 40 and it
        // ends after two turns, not eight.
        Template.Of<FireExpandBuffScript>().GiveTo(Board.Player, 8, tag: 15);
        // The loan is left out of the stored maximum; otherwise a continue would add it on top of
        // itself.
        Assert.Contains("\"maxFire\":30", Power.ToSaveString());

        SaveAndContinue();
        Assert.Equal(40, Power.FireMax);

        Power.Fire = 38;
        Board.PassTurns(2);
        // Only the maximum is taken back. Fire keeps its 38, above the limit of 30.
        Assert.Equal((30, 38), (Power.FireMax, Power.Fire));
    }

    [Fact]
    public void AbsoluteZeroHoldsAcrossAContinueAndGivesBackWhatItTook()
    {
        // A rate other than 1 shows that the buff restores the earlier value, even after a
        // continue, and not a default.
        Hero.HealRate = 0.5f;
        Template.Of<WarlockAbsoluteZeroBuffScript>().GiveTo(Board.Player, 3);
        SaveAndContinue();

        Strike(Dummy(5, 7), 12);
        Hero.AddCombatHp(10);
        Assert.Equal(Health, Hero.CurrentHp);

        Hero.Buffs[0].Buff!.BuffClear(false);
        Assert.Equal(0.5f, Hero.HealRate);
    }

    [Fact]
    public void HealingNeverHurtsWhenPoisonComesOnTopOfAbsoluteZero()
    {
        // Both buffs lower healing; together they must not push it below zero and turn a heal into
        // a wound.
        Template.Of<WarlockAbsoluteZeroBuffScript>().GiveTo(Board.Player, 3);
        Template.Of<UnhealBuffScript>().GiveTo(Board.Player, 3);

        Hero.AddCombatHp(10);
        Assert.Equal(Health, Hero.CurrentHp);

        Hero.ResetPlayer();
        Assert.Equal(1, Hero.HealRate);
    }

    [Fact]
    public void AFrostShieldLastsUntilItIsUsedUpAndChillsEachAttacker()
    {
        Template.Of<WarlockFrostShieldBuffScript>().GiveTo(Board.Player, 6);
        // The passed turn and the continue must not wear down the shield's 6 points.
        Board.PassTurns(1);
        SaveAndContinue();
        var foe = Dummy(5, 7);

        Strike(foe, 4);
        Assert.Equal(Health, Hero.CurrentHp);
        // The first blow left 2 points, so 3 of these 5 get through. The next blow of 1 lands
        // whole, making 4 lost.
        Strike(foe, 5);
        Strike(foe, 1);

        Assert.Equal((Health - 4, 6), (Hero.CurrentHp, RoundsOf<IceDebuffScript>(foe)));
    }

    [Fact]
    public void TimedBuffsPayWhileTheyLastAndDoNotStack()
    {
        var attack = Hero.Damage;
        Template.Of<WarlockFrostRecoverBuffScript>().GiveTo(Board.Player, 2);
        Template.Of<Warlock_FireAttackUpScript>().GiveTo(Board.Player, 2, tag: 4);
        // The second gift adds neither attack nor time: the bonus stays 4 and is gone after three
        // turns despite its 5 rounds.
        Template.Of<Warlock_FireAttackUpScript>().GiveTo(Board.Player, 5, tag: 4);
        Assert.Equal(attack + 4, Hero.Damage);

        Board.PassTurns(3);

        Assert.Equal((attack, 16), (Hero.Damage, Power.Ice));
    }

    [Theory]
    [InlineData("2-1")]
    [InlineData("2-2")]
    [InlineData("2-8")]
    public void TheOrbsComeHomeFromBlowsInQuickSuccession(string id)
    {
        // A rune without an effect of its own uses the player's main attack effect.
        var effect = Rune(id, 0, 1, 0).ActiveBlock().Effect ?? Board.Player.MainAttackEffect;
        var foe = Dummy(1, 1);

        effect.Launch(Board.Player, foe);
        Board.Session.Run(effect.TotalTime);
        // The second launch follows as soon as TotalTime has run, to catch a ball still away from
        // its orb. The longer wait then outlasts both effects.
        effect.Launch(Board.Player, foe);
        Board.Session.Run(TimedEffect.Lifetime + 1);

        Assert.True(Power.IsRotating);
        Assert.All(Power.FindAll<ElementOrb>(), orb =>
            Assert.Equal((true, orb, Vector2.Zero), (orb.Ball.Exists(), orb.Ball.Parent, orb.Ball.LocalPosition)));
    }

    private void Strike(EnemyBaseBlock foe, int damage) => Hero.DirectWound(foe, Board.Player, true, WoundResultType.Normal, damage);

    private void SaveAndContinue()
    {
        // A refused save fails here, before the test could go on from a state it never stored.
        Assert.True(Board.Battle.SaveGameStatusInBonefire(Board.At(1, 0), Board.Player));
        Board.Continue();
    }
}
