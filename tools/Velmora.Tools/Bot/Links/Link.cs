namespace Velmora.Tools;

/// <summary>A link that the bot has in mind, and what walking it would bring.</summary>
/// <remarks>Planning weighs thousands in a turn, so the planner reuses them; one is not to be kept past its plan.</remarks>
internal sealed class Link
{
    private Numbers state;

    public Link()
    {
        state.Room = -1;
        state.Factor = 1;
        state.Odds = 1;
    }

    /// <summary>The same link without its last block; null for the hero alone.</summary>
    public Link? Before { get; set; }

    public int Tip { get => state.Tip; set => state.Tip = value; }
    public int Length { get => state.Length; set => state.Length = value; }

    /// <summary>The cell on which the hero would stop.</summary>
    public int HeroCell { get => state.HeroCell; set => state.HeroCell = value; }

    public ulong Linked { get => state.Linked; set => state.Linked = value; }

    /// <summary>The cells that would be left empty.</summary>
    public ulong Emptied { get => state.Emptied; set => state.Emptied = value; }

    /// <summary>How many more blocks may follow; below 0 there is no limit.</summary>
    public int Room { get => state.Room; set => state.Room = value; }

    public float Damage { get => state.Damage; set => state.Damage = value; }
    public float FarDamage { get => state.FarDamage; set => state.FarDamage = value; }

    /// <summary>The burns and chills that the next blow would leave, in points of damage.</summary>
    public float OnHit { get => state.OnHit; set => state.OnHit = value; }

    public float Factor { get => state.Factor; set => state.Factor = value; }
    public float Health { get => state.Health; set => state.Health = value; }
    public float Armor { get => state.Armor; set => state.Armor = value; }
    public float Harm { get => state.Harm; set => state.Harm = value; }
    public int Fuel { get => state.Fuel; set => state.Fuel = value; }
    public int Charge { get => state.Charge; set => state.Charge = value; }

    /// <summary>The stacks of the rafflesia's mark on the hero.</summary>
    public int Marks { get => state.Marks; set => state.Marks = value; }

    /// <summary>The worth that the fine runes of the link would have had, left lying for a better moment.</summary>
    public float Spent { get => state.Spent; set => state.Spent = value; }

    public ulong Slain { get => state.Slain; set => state.Slain = value; }
    public bool CanCombo { get => state.CanCombo; set => state.CanCombo = value; }

    /// <summary>The enemies would not act after it.</summary>
    public bool HasCombo { get => state.HasCombo; set => state.HasCombo = value; }

    /// <summary>The life taken from enemies.</summary>
    public float Wounds { get => state.Wounds; set => state.Wounds = value; }

    /// <summary>The worth of wounds, kills, gold and the like, in hit points.</summary>
    public float Prize { get => state.Prize; set => state.Prize = value; }

    /// <summary>The chance that the hero gets this far, which only frost lowers.</summary>
    public float Odds { get => state.Odds; set => state.Odds = value; }

    /// <summary>The outlook of a walk that reaches the tip.</summary>
    public float Score { get => state.Score; set => state.Score = value; }

    /// <summary>The outlook of setting out on it, wherever the walk ends.</summary>
    public float Expectation { get => state.Expectation; set => state.Expectation = value; }

    /// <summary>Among links that end on the same cell, how well this one is worth going on with.</summary>
    public float Promise => Prize + OnHit + Health + Armor - Harm + (Damage + FarDamage / 2) * Factor;

    /// <summary>Makes this link a copy of <paramref name="other"/>.</summary>
    public void CopyFrom(Link other)
    {
        Before = other.Before;
        state = other.state;
    }

    /// <summary>All but the link before, so that a copy is one move of plain memory; the widest first, so that none is padded.</summary>
    private struct Numbers
    {
        public ulong Linked;
        public ulong Emptied;
        public ulong Slain;
        public int Tip;
        public int Length;
        public int HeroCell;
        public int Room;
        public float Damage;
        public float FarDamage;
        public float OnHit;
        public float Factor;
        public float Health;
        public float Armor;
        public float Harm;
        public int Fuel;
        public int Charge;
        public int Marks;
        public float Spent;
        public float Wounds;
        public float Prize;
        public float Odds;
        public float Score;
        public float Expectation;
        public bool CanCombo;
        public bool HasCombo;
    }
}
