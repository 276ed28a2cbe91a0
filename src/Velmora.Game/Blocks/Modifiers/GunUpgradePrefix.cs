namespace Velmora.Game;

/// <summary>Raises a gun's damage while the hero's guns are upgraded.</summary>
public sealed class GunUpgradePrefix : BasePlayerPreAttackEffect
{
    public override void Run(BlockActiveModel model, EnemyBaseBlock targetEnemy)
    {
        if (BlockHelper.GetBuffOnPlayer<GunUpgradeBuffScript>(1)?.Buff?.GetTag() is > 0 and var percent)
        {
            model.Damage += model.Damage * percent / 100;
        }
    }
}
