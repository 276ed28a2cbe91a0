/*
 * Runs the hero's healing buffs against a small battle board and reads the outcome from health,
 * maximum and heal rate. Each test sets the hero's numbers first, hands out a buff through its
 * template, then lets time pass with TickHero, plays a move or heals directly.
 */
namespace Velmora.Game.Tests;

public sealed class HealingBuffTests : Arena
{
    [Fact]
    public void DelayedHealsAddUpAndComeWhenTheFirstIsDue()
    {
        Hero.CurrentHp = 20;
        Template.Of<DelayHealBuffScript>().GiveTo(Player, rounds: 2, tag: 5);
        TickHero();
        // Given one tick later, this heal still comes with the first: the next tick pays 5 + 5,
        // taking 20 to 30.
        Template.Of<DelayHealBuffScript>().GiveTo(Player, rounds: 3, tag: 5);
        Assert.Equal(20, Hero.CurrentHp);

        TickHero();

        Assert.Equal(30, Hero.CurrentHp);
    }

    [Fact]
    public void APoisonedRuneHalvesHealingForATurn()
    {
        Hero.CurrentHp = 20;
        Template.Of<UnhealBuffScript>().GiveTo(Board.Place<HpPotionManager>(2, 3), rounds: 5);
        Board.Place<HpPotionManager>(2, 4, upgrade: 1);

        Board.Play((2, 3), (2, 4));

        Assert.Equal((24, 1), (Hero.CurrentHp, Hero.HealRate));
    }

    [Fact]
    public void DeadlyPoisonNeverMakesHealingHurt()
    {
        (Hero.CurrentHp, Hero.HealRate) = (20, 0);
        Template.Of<UnhealBuffScript>().GiveTo(Player, rounds: 5);

        Hero.Heal(10, 0);

        Assert.Equal(20, Hero.CurrentHp);
    }

    /// <summary>
    /// The two gifts make 30 stacks, and the tick then costs 2 maximum and 4 health. Health of 3
    /// stops at 0, and a maximum of 2 loses nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 98, 46)]
    [InlineData(100, 3, 98, 0)]
    [InlineData(2, 2, 2, 2)]
    public void ThirtyStacksOfDeadlyPoisonEatIntoTheMaximum(int maximum, int health, int maximumAfter, int healthAfter)
    {
        (Hero.HpMax, Hero.CurrentHp) = (maximum, health);
        Template.Of<UnhealBuffScript>().GiveTo(Player, rounds: 29);
        Template.Of<UnhealBuffScript>().GiveTo(Player, rounds: 1);

        TickHero();

        Assert.Equal((maximumAfter, healthAfter, 1), (Hero.HpMax, Hero.CurrentHp, Hero.HealRate));
    }
}
