/*
 * Checks how wounds, healing and growth change an enemy's shield and health. Wounds are applied
 * directly to a placed skull, without playing a turn, so the arithmetic stands apart from movement
 * and attack choice. The growth cases read health after experience, or after the game level has
 * been applied at placement.
 */
using static Velmora.Game.WoundResultType;

namespace Velmora.Game.Tests;

public sealed class EnemyWoundTests : Arena
{
    /// <summary>
    /// Starting from shield 5 and health 10, a plain 8 takes 5 and then 3. The part meant for the
    /// shield does not spill over: 2 with 9 to the shield costs 5 shield and 2 health, total 7.
    /// Overkill counts in full, so 20 reports 20, and a dodge voids all three parts.
    /// </summary>
    [Theory]
    [InlineData(Normal, 3, 0, 0, 2, 10, 3)]
    [InlineData(Normal, 8, 0, 0, 0, 7, 8)]
    [InlineData(Normal, 20, 0, 0, 0, 0, 20)]
    [InlineData(Normal, 2, 9, 0, 0, 8, 7)]
    [InlineData(Normal, 0, 0, 4, 5, 6, 4)]
    [InlineData(Block, 6, 0, 2, 1, 8, 6)]
    [InlineData(Obstruct, 10, 1, 14, 2, 6, 7)]
    [InlineData(Dodge, 20, 5, 5, 5, 10, 0)]
    public void AHitIsSplitOverShieldAndHealth(
        WoundResultType type, int damage, int toShield, int toHealth, int shield, int health, int total)
    {
        var skull = Awake<SkullManager>(5, 7);
        (skull.ShieldOrigin, skull.HpOrigin) = (5, 10);

        var result = skull.DirectWound(Player, type != Dodge, type, damage, toShield, toHealth);

        Assert.Equal((shield, health, total, health == 0), (skull.ShieldCurrent, skull.HpCurrent, result.TotalDamage, result.IsDead));
    }

    [Fact]
    public void AnEnemyDiesOnceAndNotAtAllWhileItCannot()
    {
        var skull = Awake<SkullManager>(5, 7);
        var (deaths, closeCalls) = (0, 0);
        skull.OnDead += _ => deaths++;
        skull.OnCloseToDead += _ => closeCalls++;

        skull.CanNotDie = true;
        skull.IndirectWound(99);
        skull.IndirectWound(99);
        // Both lethal wounds leave one point of health and raise OnCloseToDead, but not OnDead.
        Assert.Equal((1, 0, 2), (skull.HpCurrent, deaths, closeCalls));

        skull.CanNotDie = false;
        skull.IndirectWound(99);
        // Healing a dead skull must not make it able to die a second time.
        skull.Heal(3);
        skull.IndirectWound(99);
        Assert.Equal((true, 1), (skull.Dead, deaths));
    }

    /// <summary>
    /// Health starts at 8. The fifth point brings it to 10, and by the thirtieth it has reached 14.
    /// </summary>
    [Theory]
    [InlineData(4, 8)]
    [InlineData(5, 10)]
    [InlineData(30, 14)]
    public void ExperienceAddsHealthInTwoSteps(int points, int health)
    {
        var skull = Awake<LearningSkullManager>(5, 7);
        for (var point = 0; point < points; point++)
        {
            skull.AddExp();
        }

        Assert.Equal(health, skull.HpCurrent);
    }

    [Theory]
    [InlineData(0, false, 8)]
    [InlineData(3, false, 9)]
    [InlineData(6, false, 12)]
    [InlineData(3, true, 18)]
    public void HealthIsScaledByTheGameLevelAndThenDoubledWhenAdvanced(int level, bool isAdvanced, int health)
    {
        Hero.CurrentGameLevel = level;
        var template = Template.Of<LearningSkullManager>();
        // The flag is set on the template before the enemy is placed, and written in both cases so
        // that no earlier value counts. Level 3 turns 8 into 9, which doubles to 18.
        template.IsAdvance = isAdvanced;

        Assert.Equal(health, Awake<LearningSkullManager>(5, 7).HpMax);
    }
}
