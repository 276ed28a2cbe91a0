/*
 * Chooses the close or far percentage by the target's distance and applies it to three damage
 * amounts and two rates. SetDmgrate must run first, or both percentages are 0.
 */
namespace Velmora.Game;

/// <summary>Raises every kind of damage by a percentage; a hit from close by also earns a combo turn.</summary>
public sealed class SteamAccelerate : BasePlayerPreAttackEffect
{
    private int dmgRangeRate;
    private int dmgMeleeRate;

    public SteamAccelerate SetDmgrate(int range, int melee)
    {
        (dmgRangeRate, dmgMeleeRate) = (range, melee);
        return this;
    }

    public override void Run(BlockActiveModel model, EnemyBaseBlock targetEnemy)
    {
        var isClose = BlockHelper.IsClose(Battle_manager.Player, targetEnemy);
        if (isClose)
        {
            Battle_manager.SetCombo(true);
        }

        // A negative percentage counts as 0, so this modifier can't weaken a hit.
        var percent = Math.Max(0, isClose ? dmgMeleeRate : dmgRangeRate);
        model.Damage = Raised(model.Damage, percent);
        model.ShieldDamage = Raised(model.ShieldDamage, percent);
        model.HealthDamage = Raised(model.HealthDamage, percent);
        model.ShieldDamageRate = RaisedShare(model.ShieldDamageRate, percent);
        model.HealthDamageRate = RaisedShare(model.HealthDamageRate, percent);
    }

    /// <summary>
    /// Fractions are dropped: 15 at 25 percent becomes 18. Zero stays zero, so no new kind of
    /// damage appears.
    /// </summary>
    private static int Raised(int damage, int percent) => damage > 0 ? damage + damage * percent / 100 : damage;

    /// <summary>
    /// Adds percentage points instead of multiplying: 0.5 at 50 percent becomes 1, not 0.75.
    /// </summary>
    private static float RaisedShare(float share, int percent) => share > 0 ? share + percent / 100f : share;
}
