namespace Velmora.Game;

/// <summary>What an enemy is allowed to do in its next turn.</summary>
public enum EnemyActionAuth
{
    AllActionGreen,
    OnlyAttack,
    AllStop,
}
