/*
 * Raises the damage by steps of Cast power, at the price of Fire; Cast is read but not spent.
 */
namespace Velmora.Game;

/// <summary>Spends fire to raise the damage by a share for every few casts.</summary>
public sealed class BigFireBall : BasePlayerPreAttackEffect
{
    private float rate;
    private int cast = 1;
    private int spend;

    public BigFireBall SetParams(float rate, int cast, int spend)
    {
        (this.rate, this.cast, this.spend) = (rate, cast, spend);
        return this;
    }

    public override void Run(BlockActiveModel model, EnemyBaseBlock targetEnemy)
    {
        // Whole steps count: 7 Cast with cast at 3 gives 2. At a rate of 0.5 that doubles the
        // damage, before FireBallPowerUp. SetParams must not set cast to zero.
        var steps = Battle_manager.GetPower(PowerType.Cast) / cast;
        if (steps > 0 && Battle_manager.GetPower(PowerType.Fire) >= spend)
        {
            Battle_manager.ChargePower(PowerType.Fire, -spend);
            model.Damage = (int)((rate * steps + 1) * model.Damage * FireBallPowerUp);
        }
    }
}
