/*
 * Decides in ChoosesAttack and acts in CalcEnemyAttack, with healTarget carrying the decision:
 * null means a missile at the hero, an ally means a heal.
 */
namespace Velmora.Game;

/// <summary>Keeps away from the hero, heals the ally that is worst off, and otherwise shoots.</summary>
public sealed class FortressMageManager : FortressEnemy
{
    private const float HealBelowShare = 0.5f;

    private EnemyBaseBlock? healTarget;

    public FortressMageManager()
        : base(EnemyText.E_FortressMage, Art.Glyph("wizard-face", Palette.Magic).Backed("magic-swirl", Palette.Potion))
    {
        Stats = new(Damage: (12, 14), Hp: (30, 39), Shield: 10, ActionPoint: 2, AttackRange: 3);
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP)
    {
        if (healTarget is null)
        {
            return [Strike<MagicMissileEffectScript>(DamageOrigin)];
        }

        var heal = Template.Of<HealMissileEffectScript>().Spawn();
        heal.Init(this, healTarget, Blocks);
        return [new BlockActiveModel { Effect = heal }];
    }

    protected override bool ChoosesAttack()
    {
        // MinBy gives null when no ally is at or below half, which also clears the last target. An
        // ally with 20 of 40 health qualifies, one with 21 does not.
        healTarget = Garrison.Where(ally => ally != this && HealthShare(ally) <= HealBelowShare).MinBy(HealthShare);
        // With the hero adjacent the heal is passed over and Skirmishes makes it retreat.
        return (TargetDistance > 1 && healTarget is not null) || Skirmishes();
    }

    /// <summary>
    /// Without the cast, 15 of 39 would divide to 0.
    /// </summary>
    private static float HealthShare(EnemyBaseBlock ally) => (float)ally.HpCurrent / ally.HpMax;
}
