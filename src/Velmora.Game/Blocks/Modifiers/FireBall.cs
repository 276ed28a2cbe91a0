namespace Velmora.Game;

/// <summary>Multiplies the damage, and again by the Warlock's fireball power.</summary>
public sealed class FireBall : BasePlayerPreAttackEffect
{
    private float rate = 1;

    public FireBall SetRate(float factor)
    {
        rate = factor;
        return this;
    }

    public override void Run(BlockActiveModel model, EnemyBaseBlock targetEnemy) =>
        model.Damage = (int)(rate * model.Damage * FireBallPowerUp);
}
