/*
 * Supplies the base damage, 2 or 3, and leaves the conditional bonuses to a prefix, so the hero's
 * health and armor are not checked here.
 */
namespace Velmora.Game;

/// <summary>Overpower: hits harder while the hero is healthy, and harder again while well armored.</summary>
public sealed class FatAttackManager() : AttackBaseBlock("2-10", BlockQuality.Normal, Art.Glyph("biceps", Palette.Attack))
{
    /// <summary>
    /// Feeds the description only; changing it does not change the bonus, which comes with the
    /// prefix chosen in ActiveBlock.
    /// </summary>
    private int BonusPercent => ByLevel(30, 60);

    public override string GetName() => Text(BlockText.W_FatAttack);

    public override string GetDesc() => Text(BlockText.W_FatAttackDesc, BonusPercent, BonusPercent);

    public override int GetBasicDescValue() => ByLevel(2, 3);

    public override BlockActiveModel ActiveBlock() => new()
    {
        Damage = GetBasicDescValue(),
        Effect = Template.Of<FatAttackEffectScript>(),
        Prefixs = [ByLevel(Prefix.FatAttack, Prefix.FatAttackPlus)],
    };
}
