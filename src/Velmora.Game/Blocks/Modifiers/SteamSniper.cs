namespace Velmora.Game;

/// <summary>Raises the damage by a percentage for each debuff on the target.</summary>
public sealed class SteamSniper : BasePlayerPreAttackEffect
{
    private int rate;

    public SteamSniper SetRate(int percent)
    {
        rate = percent;
        return this;
    }

    public override void Run(BlockActiveModel model, EnemyBaseBlock targetEnemy)
    {
        var debuffs = targetEnemy.BuffList.Count(buff => buff.Bufftype == BuffBase.BuffType.Debuff);
        model.Damage += (int)(rate * debuffs / 100f * model.Damage);
    }
}
