namespace Velmora.Game;

/// <summary>
/// What one block, one attack or a whole link does. The lists are never duplicated: a copy, a sum and a difference
/// share those of the left operand, and the operators change them in place.
/// </summary>
public sealed class BlockActiveModel
{
    public int HpRecover { get; set; }
    public int Damage { get; set; }
    public int Shield { get; set; }

    /// <summary>Negative for a cost.</summary>
    public int Coin { get; set; }

    /// <summary>Extra damage to the enemy's armor alone.</summary>
    public int ShieldDamage { get; set; }

    /// <summary>Extra damage that passes the enemy's armor.</summary>
    public int HealthDamage { get; set; }

    /// <summary>The share of the enemy's armor that it also loses.</summary>
    public float ShieldDamageRate { get; set; }

    /// <summary>The share of the enemy's hit points that it also loses.</summary>
    public float HealthDamageRate { get; set; }

    /// <summary>The effect deals the damage itself, so no direct blow is struck.</summary>
    public bool TransferDmgToEffect { get; set; }

    /// <summary>The attack on an enemy next to the hero: a template, until the attack swaps in a live copy.</summary>
    public BaseEffect? Effect { get; set; }

    public int EffectParam { get; set; }
    public BlockQuality EffectQuality { get; set; }

    /// <summary>The attack on an enemy further away.</summary>
    public BaseEffect? RangeEffect { get; set; }

    public int RangeEffectParam { get; set; }
    public BlockQuality RangeEffectQuality { get; set; }

    public List<BuffModel> Buffs { get; set; } = [];
    public List<Prefix> Prefixs { get; set; } = [];
    public List<BasePlayerPreAttackEffect> PreAttackEffects { get; set; } = [];
    public List<SubEffectModel> SubEffects { get; set; } = [];

    public BaseBlock? Origin => Effect?.Origin;
    public BaseBlock? Target => Effect?.Target;

    public static BlockActiveModel operator +(BlockActiveModel a, BlockActiveModel b)
    {
        var sum = a.WithNumbersOf(b, sign: 1);
        sum.TransferDmgToEffect |= b.TransferDmgToEffect;
        sum.Buffs.AddRange(b.Buffs);
        sum.Prefixs.AddRange(b.Prefixs);
        b.PreAttackEffects.ForEach(sum.Merge);
        b.SubEffects.ForEach(sum.Merge);
        if (Outranks(b.Effect, b.EffectQuality, a.Effect, a.EffectQuality))
        {
            (sum.Effect, sum.EffectParam, sum.EffectQuality) = (b.Effect, b.EffectParam, b.EffectQuality);
        }

        if (Outranks(b.RangeEffect, b.RangeEffectQuality, a.RangeEffect, a.RangeEffectQuality))
        {
            (sum.RangeEffect, sum.RangeEffectParam, sum.RangeEffectQuality) = (b.RangeEffect, b.RangeEffectParam, b.RangeEffectQuality);
        }

        return sum;
    }

    /// <summary>Takes a block back out of the preview, which has no use for effects and modifiers.</summary>
    public static BlockActiveModel operator -(BlockActiveModel a, BlockActiveModel b)
    {
        var rest = a.WithNumbersOf(b, sign: -1);
        b.Buffs.ForEach(buff => rest.Buffs.Remove(buff));
        b.Prefixs.ForEach(prefix => rest.Prefixs.Remove(prefix));
        b.SubEffects.ForEach(subEffect => rest.SubEffects.Remove(subEffect));
        rest.PreAttackEffects = [];
        rest.ClearEffects();
        return rest;
    }

    /// <summary>Empties the model, down to the hero's own damage.</summary>
    public void Init(int playerbasedamage)
    {
        Damage = playerbasedamage;
        HpRecover = Shield = Coin = ShieldDamage = HealthDamage = 0;
        ShieldDamageRate = HealthDamageRate = 0;
        Buffs.Clear();
        Prefixs.Clear();
        PreAttackEffects.Clear();
        SubEffects.Clear();
        ClearEffects();
    }

    public void Clear() => Init(0);

    public BlockActiveModel Copy() => (BlockActiveModel)MemberwiseClone();

    /// <summary>The finer block's effect is shown; among equals the one of higher priority, and then the earlier.</summary>
    private static bool Outranks(BaseEffect? newcomer, BlockQuality newQuality, BaseEffect? held, BlockQuality heldQuality) =>
        newcomer.Exists()
        && (!held.Exists() || newQuality > heldQuality || (newQuality == heldQuality && newcomer.Priority > held.Priority));

    private BlockActiveModel WithNumbersOf(BlockActiveModel other, int sign)
    {
        var result = Copy();
        result.HpRecover += sign * other.HpRecover;
        result.Damage += sign * other.Damage;
        result.Shield += sign * other.Shield;
        result.Coin += sign * other.Coin;
        result.ShieldDamage += sign * other.ShieldDamage;
        result.HealthDamage += sign * other.HealthDamage;
        result.ShieldDamageRate += sign * other.ShieldDamageRate;
        result.HealthDamageRate += sign * other.HealthDamageRate;
        return result;
    }

    private void Merge(BasePlayerPreAttackEffect modifier)
    {
        if (PreAttackEffects.Find(held => held.Key == modifier.Key) is { } same)
        {
            same.AddSame(modifier);
        }
        else
        {
            PreAttackEffects.Add(modifier);
        }
    }

    private void Merge(SubEffectModel subEffect)
    {
        if (SubEffects.Find(held => held.SubEffectPrefab.ID == subEffect.SubEffectPrefab.ID) is not { } same)
        {
            SubEffects.Add(subEffect);
        }
        else if (subEffect.SourceQuality > same.SourceQuality)
        {
            same.Param = subEffect.Param;
        }
    }

    private void ClearEffects()
    {
        TransferDmgToEffect = false;
        Effect = RangeEffect = null;
        EffectParam = RangeEffectParam = 0;
        EffectQuality = RangeEffectQuality = BlockQuality.Normal;
    }
}
