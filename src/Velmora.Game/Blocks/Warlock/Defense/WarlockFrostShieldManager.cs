/*
 * Counts the cast whether or not the frost can be paid, and folds the paid extra into the armor it
 * returns.
 */
namespace Velmora.Game;

/// <summary>FrostShield: spends frost for more armor than the preview shows.</summary>
public sealed class WarlockFrostShieldManager()
    : DefenseBaseBlock("3-4", BlockQuality.Normal, Art.Glyph("ice-shield", Palette.Defense).Badged("snowflake-2", Palette.Ice))
{
    private const int Cost = 1;

    private int ExtraArmor => ByLevel(1, 2);

    public override string GetName() => Text(WarlockBlockText.D_FrostShield);

    public override string GetDesc() => Text(WarlockBlockText.D_FrostShieldDesc, Cost, ExtraArmor);

    public override int GetBasicDescValue() => ByLevel(1, 2);

    public override BlockActiveModel ActiveBlock()
    {
        Battle_Manager.CountCast();
        // Paid, the armor is 1 + 1 = 2, or 2 + 2 = 4 upgraded; unpaid, it is 1 or 2.
        return new() { Shield = GetBasicDescValue() + (Battle_Manager.SpendElement(PowerType.Ice, Cost) ? ExtraArmor : 0) };
    }
}
