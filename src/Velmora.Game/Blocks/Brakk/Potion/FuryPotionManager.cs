/*
 * Has no healing of its own: the whole effect is a buff for 3 rounds, whose single tag carries two
 * numbers.
 */
namespace Velmora.Game;

/// <summary>Elixir of Frenzy: more attack for some turns, paid for in health.</summary>
public sealed class FuryPotionManager()
    : PotionBaseBlock("4-5", BlockQuality.Rare, Art.Glyph("potion-of-madness", Palette.Potion).Badged("enrage", Palette.Attack))
{
    private const int Rounds = 3;

    private int Percent => ByLevel(5, 8);

    private int WoundPerTurn => ByLevel(2, 4);

    public override string GetName() => Text(BlockText.H_FuryPotion);

    public override string GetDesc() => Text(BlockText.H_FuryPotionDesc, Percent, WoundPerTurn);

    public override int GetBasicDescValue() => 0;

    /// <summary>
    /// The share of maximum health fills the hundreds and the wound the last two digits, so the
    /// wound must stay below 100. With 80 maximum health, 5 percent is 4 and the tag is 402.
    /// </summary>
    public override BlockActiveModel ActiveBlock() =>
        WithBuff<FuryBuffScript>(PercentOfMaxHp(Percent) * 100 + WoundPerTurn, Rounds);
}
