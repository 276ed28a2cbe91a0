namespace Velmora.Game;

/// <summary>What a block is, and what it accepts and offers in a link.</summary>
public enum BlockType
{
    Player,
    Friend,
    Attack,
    Defense,
    Potion,
    Coin,
    Enemy,
    Skill,
    Event,

    /// <summary>As an offer, it ends the link.</summary>
    None,

    /// <summary>As an offer, it fits any block but the hero.</summary>
    Everything,
    EnemyOnly,
    AttackOnly,

    /// <summary>A block that accepts this is never linked.</summary>
    Untouchable,
}
