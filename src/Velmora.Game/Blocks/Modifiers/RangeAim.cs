namespace Velmora.Game;

/// <summary>Adds damage to a hit from afar. The bonuses of several runes add up.</summary>
public sealed class RangeAim : BasePlayerPreAttackEffect
{
    public int Dmg { get; private set; }

    public RangeAim SetDmg(int dmg)
    {
        Dmg = dmg;
        return this;
    }

    public override void Run(BlockActiveModel model, EnemyBaseBlock targetEnemy)
    {
        if (!BlockHelper.IsClose(Battle_manager.Player, targetEnemy))
        {
            model.Damage += Dmg;
        }
    }

    public override void AddSame(BasePlayerPreAttackEffect other) => Dmg += (other as RangeAim)?.Dmg ?? 0;
}
