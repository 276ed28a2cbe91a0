/*
 * Has a basic heal of 1 and a buff that carries the large one. That amount is fixed when
 * ActiveBlock runs and is rounded down: 10 percent of 85 maximum health gives 8.
 */
namespace Velmora.Game;

/// <summary>Serum of Regrowth: a large heal that comes some turns later.</summary>
public sealed class HealHormoneManager()
    : PotionBaseBlock("4-10", BlockQuality.Rare, Art.Glyph("syringe", Palette.Potion).Badged("hourglass", Palette.Gold))
{
    private const int Rounds = 3;

    private int Percent => ByLevel(10, 20);

    public override string GetName() => Text(BlockText.H_DelayHealPotion);

    public override string GetDesc() => Text(BlockText.H_DelayHealPotionDesc, Rounds, Percent);

    public override int GetBasicDescValue() => 1;

    public override BlockActiveModel ActiveBlock() => WithBuff<DelayHealBuffScript>(PercentOfMaxHp(Percent), Rounds);
}
