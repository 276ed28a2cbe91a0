namespace Velmora.Game;

/// <summary>The rank of an enemy.</summary>
public enum EnemyQuality
{
    Normal,
    Elite,
    Boss,
}
