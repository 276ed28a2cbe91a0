/*
 * Has a basic heal of 1, or 2 once upgraded, and a buff that carries HealPerTurn for 3 rounds. The
 * two amounts are equal but set separately, so changing one leaves the other as it was.
 */
namespace Velmora.Game;

/// <summary>Mending Potion: heals now, and again in each of the next turns.</summary>
public sealed class RestorePotionManager()
    : PotionBaseBlock("4-3", BlockQuality.Normal, Art.Glyph("standing-potion", Palette.Potion).Badged("cycle", Palette.Wind))
{
    private const int Rounds = 3;

    private int HealPerTurn => ByLevel(1, 2);

    public override string GetName() => Text(BlockText.H_RestorePotion);

    public override string GetDesc() => Text(BlockText.H_RestorePotionDesc, HealPerTurn);

    public override int GetBasicDescValue() => ByLevel(1, 2);

    public override BlockActiveModel ActiveBlock() => WithBuff<HealingBuffScript>(HealPerTurn, Rounds);
}
