/*
 * Checks two fire volleys of the warlock by the burn, damage and remaining fire that they leave
 * behind. Dummies have fixed health and no armor, SetPower fixes the casts and fire beforehand,
 * and Run launches the volley and steps the session for its TotalTime. Each test owns a battle
 * that Dispose ends.
 */
using static Velmora.Game.BaseSubEffect;

namespace Velmora.Game.Tests;

public sealed class FireVolleyTests : IDisposable
{
    private const int Health = 100;

    private readonly BattleSession play = new(new BattleSetup { Class = PlayerClass.Warlock });

    public void Dispose() => play.Dispose();

    [Fact]
    public void TheBurnMakerShootsTheTargetAndOneMoreForEveryFewCasts()
    {
        EnemyBaseBlock[] enemies = [Dummy(1), Dummy(2), Dummy(3), Dummy(4)];
        SetPower(PowerType.Cast, 7);

        Run<BurnMakerSubEffectScript>(enemies[0], param: 3);

        Assert.Equal(3 * 5, enemies.Sum(Burn));
        // The 15 burn is spread: the target holds at least 5 and at most 10, so other enemies
        // carry the rest.
        Assert.InRange(Burn(enemies[0]), 5, 10);
        Assert.All(enemies, enemy => Assert.Equal(Health, enemy.HpCurrent));
    }

    /// <summary>
    /// A ball costs 2 fire, dodged or not. Nine casts with 5 fire pay for two balls and leave 1;
    /// five casts send one and leave 3.
    /// </summary>
    [Theory]
    [InlineData(9, 5, 0, 2, 1)]
    [InlineData(5, 5, 0, 1, 3)]
    [InlineData(9, 5, 1, 0, 1)]
    public void FireBallsLeaveOnlyWhileThereIsFireToPayForThem(int casts, int fire, float dodgeRate, int hits, int fireLeft)
    {
        var enemy = Dummy(1);
        enemy.DodgeRate = dodgeRate;
        SetPower(PowerType.Fire, fire);
        SetPower(PowerType.Cast, casts);

        Run<LittleFireBallsSubEffectScript>(enemy, param: 302);

        Assert.Equal((2 * hits, hits, fireLeft), (Health - enemy.HpCurrent, Burn(enemy), play.Battle.GetPower(PowerType.Fire)));
    }

    private static int Burn(EnemyBaseBlock enemy) => enemy.CheckBuff<BurnBuffScript>()?.CurrentRound ?? 0;

    private EnemyBaseBlock Dummy(int x)
    {
        var enemy = play.Place<SkullManager>(x, 3);
        (enemy.HpMax, enemy.HpCurrent, enemy.ShieldCurrent) = (Health, Health, 0);
        return enemy;
    }

    private void SetPower(PowerType type, int value)
    {
        // Power is charged by the difference, so whatever was there before is replaced.
        play.Battle.ChargePower(type, value - play.Battle.GetPower(type));
        Assert.Equal(value, play.Battle.GetPower(type));
    }

    /// <summary>Runs only as long as an attack would wait for it.</summary>
    private void Run<T>(EnemyBaseBlock enemy, int param) where T : BaseSubEffect, new() =>
        play.Session.Run(Template.Of<T>().Launch(play.Player, enemy, RunMode.InCombat, param).TotalTime / Clock.Scale);
}
