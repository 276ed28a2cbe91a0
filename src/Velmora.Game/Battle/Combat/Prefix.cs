namespace Velmora.Game;

/// <summary>A change that a rune makes to the attack it leads to.</summary>
public enum Prefix
{
    DoubleAttack,
    DoubleAttackPlus,
    FireNova,
    TwoTimesAttack,
    ThreeTimesAttack,
    TwoTimesWithBurn,
    FatAttack,
    FatAttackPlus,
    ClearDamage,
}
