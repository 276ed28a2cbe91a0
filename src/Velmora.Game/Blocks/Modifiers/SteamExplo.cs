namespace Velmora.Game;

/// <summary>Raises the damage by a percentage.</summary>
public sealed class SteamExplo(int dmgRate) : BasePlayerPreAttackEffect
{
    public override void Run(BlockActiveModel model, EnemyBaseBlock targetEnemy) =>
        model.Damage += (int)(dmgRate / 100f * model.Damage);
}
