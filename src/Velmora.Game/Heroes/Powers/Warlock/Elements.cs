namespace Velmora.Game;

/// <summary>What the Warlock's runes do with the elements and the cast counter.</summary>
public static class Elements
{
    public static IReadOnlyList<PowerType> All { get; } = [PowerType.Fire, PowerType.Ice, PowerType.Wind];

    /// <summary>The casts counted so far in this link.</summary>
    public static int Casts(this BattleManager battle) => battle.GetPower(PowerType.Cast);

    public static void CountCast(this BattleManager battle, int casts = 1) => battle.ChargePower(PowerType.Cast, casts);

    /// <summary>Pays in full or not at all.</summary>
    public static bool SpendElement(this BattleManager battle, PowerType element, int cost)
    {
        if (battle.GetPower(element) < cost)
        {
            return false;
        }

        battle.ChargePower(element, -cost);
        return true;
    }

    /// <summary>Pays <paramref name="cost"/> from each of so many different elements, or nothing when too few can.</summary>
    public static bool SpendRandomElements(this BattleManager battle, int count, int cost)
    {
        var candidates = battle.ElementsWith(cost);
        if (candidates.Count < count)
        {
            return false;
        }

        foreach (var element in Dice.Rules.Shuffled(candidates).Take(count))
        {
            battle.ChargePower(element, -cost);
        }

        return true;
    }

    public static List<PowerType> ElementsWith(this BattleManager battle, int least) =>
        [.. All.Where(element => battle.GetPower(element) >= least)];

    public static void ChargeEveryElement(this BattleManager battle, int amount)
    {
        foreach (var element in All)
        {
            battle.ChargePower(element, amount);
        }
    }
}
