namespace Velmora.Game;

/// <summary>A soldier that stabs twice, and falls back to be healed when it is badly hurt and a mage is there.</summary>
public abstract class Spearman(EnemyText name, Picture picture) : FortressEnemy(name, picture)
{
    private const int ThrustCount = 2;

    /// <summary>The share of its health below which it falls back.</summary>
    protected float FallBackShare { get; init; } = 0.5f;

    protected bool FallsBack => HpCurrent < HpMax * FallBackShare && Garrison.OfType<FortressMageManager>().Any();

    protected override bool ChoosesAttack() => FallsBack ? Step(Footwork.Retreat) : TargetDistance <= 1 || Step(Footwork.Approach);

    /// <summary>Two thrusts that share <paramref name="damage"/>. The spear deals them itself.</summary>
    protected BlockActiveModel Thrusts(int damage)
    {
        var spear = Prepare(Template.Of<SpearMeleeEffectScript>());
        spear.SetAttackTimes(ThrustCount, damage / ThrustCount);
        return new BlockActiveModel { Effect = spear };
    }
}
