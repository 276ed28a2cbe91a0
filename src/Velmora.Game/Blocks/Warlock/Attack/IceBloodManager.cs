/*
 * Counts the cast and rolls for frost before the plain hit is made; the roll decides only whether
 * the frost is gained.
 */
namespace Velmora.Game;

/// <summary>Icy Veins: a cast that may gain frost.</summary>
public sealed class IceBloodManager()
    : AttackBaseBlock("2-9", BlockQuality.Normal, Art.Glyph("bleeding-heart", Palette.Attack).Badged("snowflake-2", Palette.Ice))
{
    private const int Frost = 1;

    private int Percent => ByLevel(50, 100);

    public override string GetName() => Text(WarlockBlockText.W_IceBlood);

    public override string GetDesc() => Text(WarlockBlockText.W_IceBloodDesc, $"{Percent}%", Frost);

    public override int GetBasicDescValue() => ByLevel(1, 2);

    public override BlockActiveModel ActiveBlock()
    {
        Battle_Manager.CountCast();
        // The roll does not exceed 99, so the upgraded 100 percent cannot miss.
        if (Dice.Rules.Between(0, 99) <= Percent)
        {
            Battle_Manager.ChargePower(PowerType.Ice, Frost);
        }

        return ActiveTest();
    }
}
