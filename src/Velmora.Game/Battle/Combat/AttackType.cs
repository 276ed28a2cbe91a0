namespace Velmora.Game;

/// <summary>The nature of a buff's damage.</summary>
public enum AttackType
{
    None,
    Physical,
    Fire,
    Poison,
}
