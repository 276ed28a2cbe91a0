/*
 * Adds an armor-breaking rate to a plain hit. The first upgrade doubles the armor share, the
 * second doubles the damage instead.
 */
namespace Velmora.Game;

/// <summary>Slam: also breaks a share of the target's armor.</summary>
public sealed class HeavyHammerManager() : AttackBaseBlock("2-8", BlockQuality.Normal, Art.Glyph("thor-hammer", Palette.Attack))
{
    protected override int UpgradeCount => 2;

    private int ArmorPercent => ByLevel(10, 20, 10);

    public override string GetName() => Text(BlockText.W_HeavyHammer);

    public override string GetDesc() => Text(BlockText.W_HeavyHammerDesc, ArmorPercent);

    public override int GetBasicDescValue() => ByLevel(2, 2, 4);

    /// <summary>
    /// The rate is a fraction, so 10 percent becomes 0.1; dividing by a whole 100 would give 0.
    /// </summary>
    public override BlockActiveModel ActiveBlock() =>
        new() { Damage = GetBasicDescValue(), ShieldDamageRate = ArmorPercent / 100f, Effect = Template.Of<HammerEffectScript>() };
}
