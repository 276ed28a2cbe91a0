/*
 * Sends drops along the leech path and heals the attacker at once, without waiting for them to
 * arrive. RunInCombat splits Param into the kind and size of the heal, while AfterAttack
 * separately uses its last two digits after a kill.
 */
namespace Velmora.Game;

/// <summary>
/// Draws blood from the target and heals the attacker. <c>Param</c> 15101 reads: heal 15, as a percentage (1) rather than
/// as hit points (2), and a kill may add 01 to the hero's maximum.
/// </summary>
public sealed class LeechBloodEffectScript : CombatSubEffect
{
    private const int Drops = 10;
    private const int PercentHeal = 1;
    private const int FlatHeal = 2;

    private static readonly Picture Drop = Art.Icon("drop", Palette.Blood);

    private readonly LeechPathScript path;

    public LeechBloodEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0, 0.45f, 0.2f);
        path = Add(new LeechPathScript());
    }

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    public override void AfterAttack(EnemyBaseBlock enemy, DirectWoundResult result)
    {
        // The enemy must be dead and have at least one action point before the dice are rolled.
        if (result.IsDead && enemy.ActionPoint >= 1 && Dice.Rules.Between(0, 100) <= 50)
        {
            Hero.HpMax += Param % 100;
        }
    }

    protected override void RunInCombat()
    {
        PlaySound(Sfx.Drain);
        path.Init(Target, Origin);
        for (var i = 0; i < Drops; i++)
        {
            path.Send(Drop, Palette.Blood, EffectTime);
        }

        // For 15101, 15101 % 1000 / 100 is 1 and 15101 / 1000 is 15.
        Heal(Param % 1000 / 100, Param / 1000);
    }

    private void Heal(int leechType, int bloodParam)
    {
        // Any other kind digit heals nothing, though the drops still fly.
        if (leechType is not (PercentHeal or FlatHeal))
        {
            return;
        }

        if (Origin is EnemyBaseBlock enemy)
        {
            enemy.HpCurrent += Amount(enemy.HpMax);
        }
        else if (Origin.MainType == BlockType.Player)
        {
            Hero.AddCombatHp(Amount(Hero.HpMax));
        }

        // The f keeps the division from rounding 15 / 100 down to zero. The cast drops the
        // fraction, so 15 percent of 70 heals 10.
        int Amount(int hpMax) => leechType == PercentHeal ? (int)(bloodParam / 100f * hpMax) : bloodParam;
    }
}
