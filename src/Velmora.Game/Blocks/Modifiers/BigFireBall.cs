namespace Velmora.Game;

/// <summary>Spends fire to raise the damage by <paramref name="rate"/> for every <paramref name="cast"/> casts.</summary>
public sealed class BigFireBall(float rate, int cast, int spend) : BasePlayerPreAttackEffect
{
    public override void Run(BlockActiveModel model, EnemyBaseBlock targetEnemy)
    {
        var steps = Battle_manager.GetPower(PowerType.Cast) / cast;
        if (steps > 0 && Battle_manager.GetPower(PowerType.Fire) >= spend)
        {
            Battle_manager.ChargePower(PowerType.Fire, -spend);
            model.Damage = (int)((rate * steps + 1) * model.Damage * FireBallPowerUp);
        }
    }
}
