/*
 * Builds a hit of 1 damage that puts a burn on the target and carries a spread sub-effect. The
 * upgrades leave the damage alone and change only the burn's rounds or the spread's range, which
 * the description reads from the same properties.
 */
namespace Velmora.Game;

/// <summary>Burning Blade: sets the target alight. Several in one link make a fire strong enough to spread.</summary>
public sealed class BurnBladeManager()
    : AttackBaseBlock("2-5", BlockQuality.Normal, Art.Glyph("broadsword", Palette.Bone).Backed("flame", Palette.Attack))
{
    protected override int UpgradeCount => 2;

    /// <summary>
    /// The first upgrade burns for two rounds; the second goes back to one and widens SpreadRange
    /// from 1 to 2 instead.
    /// </summary>
    private int BurnRounds => ByLevel(1, 2, 1);

    private int SpreadRange => ByLevel(1, 1, 2);

    public override string GetName() => Text(BlockText.W_BurnBlade);

    public override string GetDesc() => Text(BlockText.W_BurnBladeDesc, BurnRounds, SpreadRange);

    public override int GetBasicDescValue() => 1;

    public override BlockActiveModel ActiveBlock() => new()
    {
        Damage = GetBasicDescValue(),
        Effect = Template.Of<BurnBladeEffectScript>(),
        EffectQuality = Quality,
        Buffs = [new() { BuffTarget = BuffModel.Target.Target, Buff = Template.Of<BurnBuffScript>(), Round = BurnRounds }],
        SubEffects = [new() { SubEffectPrefab = Template.Of<BurnSpreadSubEffectScript>(), Param = SpreadRange }],
    };
}
