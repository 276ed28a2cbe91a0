namespace Velmora.Game;

// An enemy's own growth by experience.
public abstract partial class EnemyBaseBlock
{
    /// <summary>The experience that each further level takes, and what it adds to health, shield and attack.</summary>
    private static readonly (int Exp, int Increase)[] LvList = [(5, 2), (13, 4)];

    public int Lv { get; private set; } = 1;

    public int CurrentExp { get; private set; }

    public virtual void AddExp()
    {
        if (Lv > LvList.Length || ++CurrentExp < LvList[Lv - 1].Exp)
        {
            return;
        }

        var increase = LvList[Lv - 1].Increase;
        HpMax += increase;
        HpCurrent += increase;
        ShieldMax += increase;
        ShieldCurrent += increase;
        Damage += increase;
        Lv++;
    }
}
