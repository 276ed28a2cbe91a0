/*
 * Deals 2 damage and leaves the second blow to a prefix, which the upgrade swaps for a stronger
 * one. The percentages in GetDesc are plain text and must be kept in step with the prefixes by
 * hand.
 */
namespace Velmora.Game;

/// <summary>Double Strike: a second, weaker blow follows the first.</summary>
public sealed class DoubleStrikeManager() : AttackBaseBlock("2-2", BlockQuality.Rare, Art.Glyph("crossed-axes", Palette.Attack))
{
    public override string GetName() => Text(BlockText.W_DoubleStrike);

    public override string GetDesc() => Text(BlockText.W_DoubleStrikeDesc, ByLevel("30%", "60%"));

    public override int GetBasicDescValue() => 2;

    public override BlockActiveModel ActiveBlock() =>
        new() { Damage = GetBasicDescValue(), Prefixs = [ByLevel(Prefix.DoubleAttack, Prefix.DoubleAttackPlus)] };
}
