namespace Velmora.Game;

/// <summary>Short words for what enemies' strikes do to the hero.</summary>
public static class EnemyStrikes
{
    /// <summary>The strike also leaves a buff on the hero, unless it is dodged.</summary>
    public static BlockActiveModel Inflicting<T>(this BlockActiveModel strike, int rounds, int tag = 0) where T : BuffBase, new()
    {
        strike.Buffs.Add(new BuffModel { Buff = Template.Of<T>(), BuffTarget = BuffModel.Target.Target, Round = rounds, Tag = tag });
        return strike;
    }

    /// <summary>A hit with a roll of its own; false means that it was dodged.</summary>
    public static bool TryWound(this PlayerInfoModel hero, EnemyBaseBlock attacker, int damage)
    {
        var isHit = hero.GetWoundStatus(attacker, out var resultType);
        hero.DirectWound(attacker, attacker.Battle_Manager.Player, isHit, resultType, damage);
        return isHit;
    }
}
