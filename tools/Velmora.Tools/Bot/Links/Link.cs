namespace Velmora.Tools;

/// <summary>A link that the bot has in mind, and what walking it would bring.</summary>
/// <remarks>Planning weighs thousands in a turn, so the planner reuses them; one is not to be kept past its plan.</remarks>
internal sealed class Link
{
    /// <summary>The same link without its last block; null for the hero alone.</summary>
    public Link? Before { get; set; }

    public int Tip { get; set; }
    public int Length { get; set; }

    /// <summary>The cell on which the hero would stop.</summary>
    public int HeroCell { get; set; }

    public ulong Linked { get; set; }

    /// <summary>The cells that would be left empty.</summary>
    public ulong Emptied { get; set; }

    /// <summary>How many more blocks may follow; below 0 there is no limit.</summary>
    public int Room { get; set; } = -1;

    public float Damage { get; set; }
    public float FarDamage { get; set; }

    /// <summary>The burns and chills that the next blow would leave, in points of damage.</summary>
    public float OnHit { get; set; }

    public float Factor { get; set; } = 1;
    public float Health { get; set; }
    public float Armor { get; set; }
    public float Harm { get; set; }
    public int Fuel { get; set; }
    public int Charge { get; set; }

    /// <summary>The stacks of the rafflesia's mark on the hero.</summary>
    public int Marks { get; set; }

    /// <summary>The worth that the fine runes of the link would have had, left lying for a better moment.</summary>
    public float Spent { get; set; }

    public ulong Slain { get; set; }
    public bool CanCombo { get; set; }

    /// <summary>The enemies would not act after it.</summary>
    public bool HasCombo { get; set; }

    /// <summary>The life taken from enemies.</summary>
    public float Wounds { get; set; }

    /// <summary>The worth of wounds, kills, gold and the like, in hit points.</summary>
    public float Prize { get; set; }

    /// <summary>The chance that the hero gets this far, which only frost lowers.</summary>
    public float Odds { get; set; } = 1;

    /// <summary>The outlook of a walk that reaches the tip.</summary>
    public float Score { get; set; }

    /// <summary>The outlook of setting out on it, wherever the walk ends.</summary>
    public float Expectation { get; set; }

    /// <summary>Among links that end on the same cell, how well this one is worth going on with.</summary>
    public float Promise => Prize + OnHit + Health + Armor - Harm + (Damage + FarDamage / 2) * Factor;

    /// <summary>Makes this link a copy of <paramref name="other"/>.</summary>
    public void CopyFrom(Link other)
    {
        Before = other.Before;
        Tip = other.Tip;
        Length = other.Length;
        HeroCell = other.HeroCell;
        Linked = other.Linked;
        Emptied = other.Emptied;
        Room = other.Room;
        Damage = other.Damage;
        FarDamage = other.FarDamage;
        OnHit = other.OnHit;
        Factor = other.Factor;
        Health = other.Health;
        Armor = other.Armor;
        Harm = other.Harm;
        Fuel = other.Fuel;
        Charge = other.Charge;
        Marks = other.Marks;
        Spent = other.Spent;
        Slain = other.Slain;
        CanCombo = other.CanCombo;
        HasCombo = other.HasCombo;
        Wounds = other.Wounds;
        Prize = other.Prize;
        Odds = other.Odds;
        Score = other.Score;
        Expectation = other.Expectation;
    }
}
