/*
 * Picks one attack a turn, in strict priority: the barrage if the hero's mark has reached
 * ExplosionStack, a bite at one cell or less, wasps at low health, and otherwise the nova.
 */
namespace Velmora.Game;

/// <summary>Sows poison over the board, and answers a hero who has gathered enough of its mark with a barrage.</summary>
public sealed class RafflesiaManager : RafflesiaBoss
{
    private const float SummonHealthShare = 0.2f;

    private bool usedCombo;

    public RafflesiaManager()
        : base(EnemyText.E_Rafflesia, Drawings.Rafflesia) => HoldsStill = true;

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP)
    {
        if (BlockHelper.GetBuffOnPlayer<RafflesiaAimBuffScript>(RafflesiaAimBuffScript.ExplosionStack)?.Buff is { } mark)
        {
            // The mark is spent before the barrage, so the hero must gather it afresh before the
            // next one.
            mark.BuffClear(focus: false);
            return [Barrage()];
        }

        if (TargetDistance <= 1)
        {
            return [Bite()];
        }

        return [IsDownTo(SummonHealthShare) ? Strike<SummonWaspEffectScript>(0) : Strike<PoisonNovaEffectScript>(GrownDamage)];
    }

    private BlockActiveModel Barrage()
    {
        var combo = Prepare(Template.Of<RafflesiaComboEffectScript>());
        // True for the first barrage of this flower only.
        combo.IsFirst = !usedCombo;
        usedCombo = true;
        return new BlockActiveModel { Effect = combo };
    }
}
