namespace Velmora.Game;

// How a hit lands on the hero: dodge, parry, block, shield, hit points, reflection.
public partial class PlayerInfoModel
{
    private const float BlockedShare = 0.75f;
    private const float ObstructedShare = 0.25f;

    public delegate void WoundDelegate(BaseBlock? origin, WoundResultType woundResultType, int wound);

    public delegate void WoundResultDelegate(PlayerInfoModel sender);

    public delegate void WoundProcessDelegate(EnemyBaseBlock origin, ref bool acceptEffect, ref WoundResultType resultType, ref int dmg);

    public event WoundDelegate? OnWound;
    public event WoundResultDelegate? OnBlock;
    public event WoundResultDelegate? OnObstruct;
    public event WoundResultDelegate? OnDodge;

    /// <summary>Lets buffs and decoys change a hit before it lands.</summary>
    public event WoundProcessDelegate? BeforeDirectWound;

    // Chances, where 1 is certain.
    public float BlockRate { get; set => field = Math.Max(0, value); }
    public float ObstructRate { get; set => field = Math.Max(0, value); }
    public float DodgeRate { get; set => field = Math.Max(0, value); }

    /// <summary>The share of a hit that is sent back to the attacker.</summary>
    public float ReflectDamageRate { get; set; }

    // No rule reads these two, but they belong to the save format.
    public List<KeyValueModel> BlockRateList { get; set; } = [];
    public int AbsorbRate { get; set; }

    /// <summary>Rolls the outcome of an enemy's hit. False means that it is dodged, and its buffs and effects with it.</summary>
    public virtual bool GetWoundStatus(EnemyBaseBlock? enemy, out WoundResultType resultType)
    {
        resultType = RollWound();
        return resultType != WoundResultType.Dodge;
    }

    /// <summary>An enemy's hit lands on the hero, whose block is <paramref name="player"/>.</summary>
    public virtual void DirectWound(EnemyBaseBlock enemy, BaseBlock player, bool acceptEffect, WoundResultType resultType, int dmg)
    {
        if (dmg == 0)
        {
            return;
        }

        BeforeDirectWound?.Invoke(enemy, ref acceptEffect, ref resultType, ref dmg);
        if (resultType == WoundResultType.Dodge || (!BlockHelper.IsClose(enemy, player) && RollShieldPerk(LvStatus.DodgeOnRange)))
        {
            OnWound?.Invoke(enemy, WoundResultType.Dodge, 0);
            OnDodge?.Invoke(this);
            return;
        }

        var damage = Soften(dmg, resultType);
        TakeDamage(damage);
        OnWound?.Invoke(enemy, resultType, damage);
        if (resultType == WoundResultType.Block)
        {
            OnBlock?.Invoke(this);
        }
        else if (resultType == WoundResultType.Obstruct)
        {
            OnObstruct?.Invoke(this);
        }

        if (damage >= 1 && ReflectDamageRate > 0)
        {
            enemy.IndirectWound((int)(Math.Min(ReflectDamageRate, 1) * damage));
        }
    }

    /// <summary>Damage that is no enemy's hit, such as burn or poison. Only the shield stands against it.</summary>
    public virtual void IndirectWound(BattleManager battleManager, int dmg)
    {
        TakeDamage(dmg);
        OnWound?.Invoke(null, WoundResultType.Normal, dmg);
    }

    private bool RollShieldPerk(int percent) => percent > 0 && CurrentShield > 0 && Dice.Rules.Chance(percent);

    private WoundResultType RollWound()
    {
        if (Dice.Rules.Happens(DodgeRate))
        {
            return WoundResultType.Dodge;
        }

        if (Dice.Rules.Happens(ObstructRate) || RollShieldPerk(LvStatus.ObstructOnShield))
        {
            return WoundResultType.Obstruct;
        }

        return Dice.Rules.Happens(BlockRate) || RollShieldPerk(LvStatus.BlockOnShield)
            ? WoundResultType.Block
            : WoundResultType.Normal;
    }

    private int Soften(int dmg, WoundResultType resultType)
    {
        var damage = resultType switch
        {
            WoundResultType.Block => (int)MathF.Round(dmg * BlockedShare),
            WoundResultType.Obstruct => (int)MathF.Round(dmg * ObstructedShare),
            _ => dmg,
        };
        return Math.Max(0, CurrentShield > 0 ? damage - LvStatus.ReduceDmgOnShield : damage);
    }

    private void TakeDamage(int damage)
    {
        var shield = CurrentShield;
        AddCombatShield(-Math.Min(damage, shield));
        if (damage >= shield)
        {
            CombatHpWound(damage - shield);
        }
    }
}
