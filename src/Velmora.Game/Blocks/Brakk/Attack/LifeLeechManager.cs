/*
 * Builds a plain slash whose healing is left to a blood sub-effect. ActiveBlock sends the damage
 * and that sub-effect together in one model, and packs both level-dependent healing numbers into a
 * single Param.
 */
namespace Velmora.Game;

/// <summary>Scythe: heals the hero with each blow, and a kill may raise the maximum.</summary>
public sealed class LifeLeechManager() : AttackBaseBlock("2-13", BlockQuality.Rare, Art.Glyph("scythe", Palette.Attack))
{
    private int HealPercent => ByLevel(15, 30);

    private int HpMaxGain => ByLevel(1, 2);

    public override string GetName() => Text(BlockText.W_LifeLeech);

    public override string GetDesc() => Text(BlockText.W_LifeLeechDesc, HealPercent, HpMaxGain);

    public override int GetBasicDescValue() => ByLevel(2, 3);

    public override BlockActiveModel ActiveBlock() => new()
    {
        Damage = GetBasicDescValue(),
        Effect = Template.Of<SmallSlashEffectScript>(),
        SubEffects =
        [
            new()
            {
                // Param holds two numbers in one: 15 percent and a gain of 1 make 15101, and
                // upgraded 30 and 2 make 30102. LeechBloodEffectScript must split it the same way.
                SubEffectPrefab = Template.Of<LeechBloodEffectScript>(),
                Param = HealPercent * 1000 + 100 + HpMaxGain,
                SourceQuality = Quality,
            },
        ],
    };
}
