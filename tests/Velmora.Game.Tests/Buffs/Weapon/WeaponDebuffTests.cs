/*
 * Checks the debuffs that weapons leave on enemies: weakness, by the damage that later wounds do,
 * and bounties, by the hero's coins. ActiveBuff on the enemy uses up a round, so the tests call it
 * between wounds to reach the end of a debuff.
 */
namespace Velmora.Game.Tests;

public sealed class WeaponDebuffTests : RuneArena
{
    [Fact]
    public void WeaknessRaisesEveryKindOfDamageWhileItLasts()
    {
        var enemy = Dummy(4, 4, armor: 6);
        Template.Of<WeaknessDebuffScript>().GiveTo(enemy, rounds: 1, tag: 50);
        Template.Of<WeaknessDebuffScript>().GiveTo(enemy, rounds: 2, tag: 25);

        // The parts sum to 17. Raised by half that is 25 in whole points, of which the armor stops
        // 6, leaving 19.
        enemy.DirectWound(Player, true, WoundResultType.Normal, 10, 4, 3);
        Assert.Equal((19, 0), (Lost(enemy), enemy.ShieldCurrent));
        enemy.ActiveBuff();
        // The stronger 50 percent still holds in the second round: 7 becomes 10.
        enemy.IndirectWound(7);
        Assert.Equal(29, Lost(enemy));
        enemy.ActiveBuff();
        enemy.IndirectWound(7);
        Assert.Equal(36, Lost(enemy));
    }

    [Theory]
    [InlineData(2, 25)]
    [InlineData(1, 0)]
    public void ABountyIsPaidOnceAndOnlyWhileItStands(int rounds, int bounty)
    {
        Hero.Coin = 0;
        var enemy = Dummy(4, 4);
        Template.Of<WantedDebuffScript>().GiveTo(enemy, rounds, tag: 25);
        enemy.ActiveBuff();

        enemy.IndirectWound(DummyHealth);
        // Wounding the dead enemy again must not pay a second time.
        enemy.IndirectWound(DummyHealth);
        Session.Run(2);

        Assert.Equal(bounty, Hero.Coin);
    }

    [Fact]
    public void ElitesAndBossesHaveHigherBounties()
    {
        EnemyBaseBlock[] enemies = [Board.Place<DaemonSkull>(4, 4), Board.Place<SkullPrinceManager>(4, 6)];
        Assert.Equal([75, 200], enemies.Select(enemy =>
        {
            // Emptying the purse makes each result the bounty of one enemy: 3 and 8 times the tag
            // of 25.
            Hero.Coin = 0;
            Template.Of<WantedDebuffScript>().GiveTo(enemy, rounds: 10, tag: 25);
            enemy.IndirectWound(enemy.HpCurrent + enemy.ShieldCurrent);
            return Hero.Coin;
        }));
    }
}
