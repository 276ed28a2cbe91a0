namespace Velmora.Game;

/// <summary>The outcome of one direct hit on an enemy.</summary>
public sealed class DirectWoundResult
{
    public bool IsDead { get; set; }
    public int TotalDamage { get; set; }
}
