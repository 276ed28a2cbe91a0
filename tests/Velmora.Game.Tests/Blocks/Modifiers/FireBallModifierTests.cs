/*
 * Runs fireball modifiers directly on a hit of 10 damage, without playing a link.
 */
namespace Velmora.Game.Tests;

public sealed class FireBallModifierTests() : Arena(PlayerClass.Warlock)
{
    [Theory]
    [InlineData(10, 9, 20, 4)]
    [InlineData(10, 3, 10, 10)]
    [InlineData(5, 9, 10, 5)]
    public void TheBigOneSpendsFireOnlyWhenItGains(int fire, int casts, int damage, int fireLeft)
    {
        // Charges the difference, so fire ends at the wanted amount whatever the arena started
        // with.
        Battle.ChargePower(PowerType.Fire, fire - Battle.GetPower(PowerType.Fire));
        Battle.ChargePower(PowerType.Cast, casts);

        Assert.Equal(damage, DamageWith(new BigFireBall().SetParams(0.5f, cast: 4, spend: 6)));
        Assert.Equal(fireLeft, Battle.GetPower(PowerType.Fire));
    }

    [Fact]
    public void APowerUpMultipliesTheRate()
    {
        Template.Of<FireballPowerUpBuffScript>().GiveTo(Player, rounds: 2, tag: 50);

        // The bonus multiplies: 10 * 2 * 1.5 = 30, where adding the rates would give 25.
        Assert.Equal(30, DamageWith(new FireBall().SetRate(2)));
    }

    private int DamageWith(BasePlayerPreAttackEffect modifier)
    {
        var model = new BlockActiveModel { Damage = 10 };
        // Init hands over the player and battle before Run changes the model in place.
        modifier.Init(Player, Battle);
        modifier.Run(model, Board.Place<SkullManager>(3, 3));
        return model.Damage;
    }
}
