/*
 * Adds a thrown spear to the Spearman's close fighting: CalcEnemyAttack thrusts at distance 1 and
 * throws at 2.
 */
namespace Velmora.Game;

/// <summary>A light spearman, who throws the spear at a hero two cells away.</summary>
public sealed class FortressGuardManager : Spearman
{
    private const int ThrowRange = 2;

    public FortressGuardManager()
        : base(EnemyText.E_FortressGuard, Art.Glyph("barbute", Palette.Steel).Backed("spears", Palette.Wood))
    {
        Stats = new(Damage: (12, 14), Hp: (40, 49), Shield: (20, 24), ActionPoint: 2, AttackRange: 1);
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP) =>
        [TargetDistance <= 1 ? Thrusts(DamageOrigin) : Strike<SpearThrowEffectScript>()];

    /// <summary>
    /// FallsBack is tested here as well, or a badly hurt guard would throw at distance 2 instead of
    /// retreating.
    /// </summary>
    protected override bool ChoosesAttack() => (!FallsBack && TargetDistance <= ThrowRange) || base.ChoosesAttack();
}
