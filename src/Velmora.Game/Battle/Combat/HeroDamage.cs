namespace Velmora.Game;

/// <summary>The arithmetic of the hero's attack. Every share is rounded down.</summary>
public static class HeroDamage
{
    private const float Share = 0.3f;
    private const float GreaterShare = 0.6f;

    /// <summary>
    /// Works the prefixes into <paramref name="model"/> and returns the hits: the model itself, and a second for a double attack.
    /// </summary>
    public static List<BlockActiveModel> ApplyPrefixes(BlockActiveModel model, PlayerInfoModel hero)
    {
        model.Damage *= Has(Prefix.ThreeTimesAttack) ? 3 : Has(Prefix.TwoTimesAttack) ? 2 : 1;

        var fatShare = Has(Prefix.FatAttackPlus) ? GreaterShare : Has(Prefix.FatAttack) ? Share : 0;
        var fatBonus = (int)(model.Damage * fatShare);
        model.Damage += 2 * hero.CurrentHp >= hero.HpMax ? fatBonus : 0;
        model.Damage += 2 * hero.CurrentShield >= hero.ShieldMax ? fatBonus : 0;

        if (!Has(Prefix.DoubleAttack) && !Has(Prefix.DoubleAttackPlus))
        {
            return [model];
        }

        var second = model.Copy();
        second.Damage = (int)(model.Damage * (Has(Prefix.DoubleAttack) ? Share : GreaterShare));
        return [model, second];

        bool Has(Prefix prefix) => model.Prefixs.Contains(prefix);
    }

    public static int WithPerks(int damage, LevelStatus perks, EnemyQuality enemyQuality, bool isRanged)
    {
        damage += isRanged ? perks.IncreaseDmgOnRange : 0;
        var percent = enemyQuality switch
        {
            EnemyQuality.Elite => perks.ImporveDmgToElite,
            EnemyQuality.Boss => perks.ImporveDmgToBoss,
            _ => 0,
        };
        return damage > 0 && percent > 0 ? damage + Math.Max(1, (int)(percent / 100f * damage)) : damage;
    }
}
