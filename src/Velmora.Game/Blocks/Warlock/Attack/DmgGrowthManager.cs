/*
 * Counts a cast, then pays fire for a RangeAim modifier on top of the plain hit; if the fire
 * cannot be paid, the plain hit goes out alone.
 */
namespace Velmora.Game;

/// <summary>Amplifier: spends fire to strengthen a hit from afar.</summary>
public sealed class DmgGrowthManager()
    : AttackBaseBlock("2-3", BlockQuality.Normal, Art.Glyph("crystal-wand", Palette.Attack).Badged("upgrade", Palette.Fire))
{
    private int Cost => ByLevel(1, 2);
    private int Bonus => ByLevel(2, 5);

    public override string GetName() => Text(WarlockBlockText.W_DmgGrowth);

    public override string GetDesc() => Text(WarlockBlockText.W_DmgGrowthDesc, Cost, Bonus);

    public override int GetBasicDescValue() => 1;

    public override BlockActiveModel ActiveBlock()
    {
        // The cast counts whether or not the payment below succeeds.
        Battle_Manager.CountCast();
        var model = ActiveTest();
        return Battle_Manager.SpendElement(PowerType.Fire, Cost) ? model.ModifiedBy(new RangeAim().SetDmg(Bonus), this) : model;
    }
}
