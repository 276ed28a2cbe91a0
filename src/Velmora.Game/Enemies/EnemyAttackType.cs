namespace Velmora.Game;

/// <summary>Whether an enemy in reach strikes at once or spends the turn charging.</summary>
public enum EnemyAttackType
{
    ImmediatelyAttack,
    Charging,
}
