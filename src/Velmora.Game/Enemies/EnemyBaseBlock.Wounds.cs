namespace Velmora.Game;

// How an enemy takes damage.
public abstract partial class EnemyBaseBlock
{
    private const float BlockedShare = 0.75f;
    private const float ParriedShare = 0.25f;

    public delegate void WoundResultDelegate(EnemyBaseBlock sender);

    public delegate void WoundDelegate(BaseBlock? origin, BaseBlock target, WoundResultType woundResultType, int wound);

    public delegate void WoundProcessDelegate(
        BaseBlock origin, ref bool acceptEffect, ref WoundResultType resultType, ref int dmg, ref int shieldDmg, ref int healthDmg);

    public delegate void InDirectWoundProcessDelegate(ref int playerdamage);

    public event WoundResultDelegate? OnBlock;

    public event WoundResultDelegate? OnObstruct;

    public event WoundResultDelegate? OnDodge;

    public event WoundDelegate? OnWound;

    /// <summary>Lets a buff rewrite a hit before it lands.</summary>
    public event WoundProcessDelegate? BeforeDirectWound;

    public event InDirectWoundProcessDelegate? BeforeIndirectWound;

    public float BlockRate { get; set; }

    public float ObstructRate { get; set; }

    public float DodgeRate { get; set; }

    /// <summary>Rolls the outcome of one direct hit; false means that it was dodged.</summary>
    public bool GetWoundStatus(out WoundResultType resultType)
    {
        resultType = Dice.Rules.Happens(DodgeRate) ? WoundResultType.Dodge
            : Dice.Rules.Happens(ObstructRate) ? WoundResultType.Obstruct
            : Dice.Rules.Happens(BlockRate) ? WoundResultType.Block
            : WoundResultType.Normal;
        return resultType != WoundResultType.Dodge;
    }

    /// <summary>Takes a rolled hit. Ordinary damage goes to the shield first; the other two go only where their names say.</summary>
    public virtual DirectWoundResult DirectWound(
        BaseBlock origin, bool acceptEffect, WoundResultType resultType, int dmg, int shieldDmg, int healthDmg)
    {
        BeforeDirectWound?.Invoke(origin, ref acceptEffect, ref resultType, ref dmg, ref shieldDmg, ref healthDmg);
        ShowSleepEmoji(false);
        if (resultType == WoundResultType.Dodge)
        {
            OnWoundEvent(this, resultType, 0);
            OnDodgeEvent();
            return new DirectWoundResult();
        }

        dmg = Soften(dmg, resultType);
        healthDmg = Soften(healthDmg, resultType);
        shieldDmg = Math.Clamp(shieldDmg, 0, ShieldCurrent);
        if (shieldDmg > 0)
        {
            ShieldCurrent -= shieldDmg;
        }

        TakeDamage(dmg);
        if (healthDmg > 0)
        {
            HpCurrent -= healthDmg;
        }

        var total = shieldDmg + dmg + healthDmg;
        OnWoundEvent(origin, resultType, total);
        if (resultType == WoundResultType.Block)
        {
            OnBlock?.Invoke(this);
        }
        else if (resultType == WoundResultType.Obstruct)
        {
            OnObstruct?.Invoke(this);
        }

        return new DirectWoundResult { IsDead = Dead, TotalDamage = total };
    }

    /// <summary>Rolls a plain hit and takes it; false means that it was dodged.</summary>
    public bool TryWound(BaseBlock origin, int damage)
    {
        var isHit = GetWoundStatus(out var resultType);
        if (isHit)
        {
            DirectWound(origin, true, resultType, damage, 0, 0);
        }

        return isHit;
    }

    /// <summary>Takes damage that cannot be dodged, blocked or parried.</summary>
    public virtual void IndirectWound(int playerdamage)
    {
        BeforeIndirectWound?.Invoke(ref playerdamage);
        ShowSleepEmoji(false);
        TakeDamage(playerdamage);
        OnWoundEvent(null, WoundResultType.Normal, playerdamage);
    }

    /// <summary>The enemy's answer to the hero's whole attack; returns the seconds that the attack waits for it.</summary>
    public virtual float AfterDirectWound(int wound, BaseBlock attackSource) => 0;

    protected void OnWoundEvent(BaseBlock? origin, WoundResultType resultType, int dmg) => OnWound?.Invoke(origin, this, resultType, dmg);

    protected void OnDodgeEvent() => OnDodge?.Invoke(this);

    protected static int Soften(int damage, WoundResultType resultType) => resultType switch
    {
        WoundResultType.Block => (int)MathF.Round(damage * BlockedShare),
        WoundResultType.Obstruct => (int)MathF.Round(damage * ParriedShare),
        _ => damage,
    };

    private void TakeDamage(int damage)
    {
        var beyondShield = damage - ShieldCurrent;
        ShieldCurrent -= damage;
        if (beyondShield >= 0)
        {
            HpCurrent -= beyondShield;
        }
    }
}
