namespace Velmora.Game;

/// <summary>Multiplies the damage, and again by the Warlock's fireball power.</summary>
public sealed class FireBall(float rate) : BasePlayerPreAttackEffect
{
    public override void Run(BlockActiveModel model, EnemyBaseBlock targetEnemy) =>
        model.Damage = (int)(rate * model.Damage * FireBallPowerUp);
}
