namespace Velmora.Game;

/// <summary>The codex: the blocks and enemies met so far, and what is new among them.</summary>
public sealed class CollectionModel
{
    public List<string> BrakkBlockList { get; set; } = [];
    public List<string> HunterBlockList { get; set; } = [];

    /// <summary>The ids of the enemies met, each after a comma.</summary>
    public string EnemyList { get; set; } = "";

    public bool NewBlockDiscovered { get; set; }
    public bool NewEnemyDiscovered { get; set; }
    public bool NewAchievement { get; set; }
}
