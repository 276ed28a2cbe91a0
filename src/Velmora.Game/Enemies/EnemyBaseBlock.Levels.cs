namespace Velmora.Game;

// An enemy's own growth by experience.
public abstract partial class EnemyBaseBlock
{
    private static readonly LvModel[] LvList = [new(5, 2, 2, 2), new(13, 4, 4, 4)];

    public int Lv { get; private set; } = 1;

    public int CurrentExp { get; private set; }

    public virtual void AddExp()
    {
        if (Lv > LvList.Length || ++CurrentExp < LvList[Lv - 1].LvExp)
        {
            return;
        }

        var step = LvList[Lv - 1];
        HpMax += step.HpIncrease;
        HpCurrent += step.HpIncrease;
        ShieldMax += step.ShieldIncrease;
        ShieldCurrent += step.ShieldIncrease;
        Damage += step.DamageIncrease;
        Lv++;
    }

    /// <summary>The experience that a further level takes, and what it adds.</summary>
    public sealed record LvModel(int LvExp, int HpIncrease, int ShieldIncrease, int DamageIncrease);
}
