/*
 * Pays first, counts the cast either way, and builds the hit itself from the basic value, plus the
 * bonus if the payment went through.
 */
namespace Velmora.Game;

/// <summary>Elemental Casting: spends a random element for a harder hit.</summary>
public sealed class ElementCastManager() : AttackBaseBlock("2-1", BlockQuality.Normal, Art.Glyph("magic-palm", Palette.Attack))
{
    protected override int UpgradeCount => 2;

    private int Cost => ByLevel(1, 2, 1);
    private int Bonus => ByLevel(1, 5, 2);

    public override string GetName() => Text(WarlockBlockText.W_ElementCast);

    public override string GetDesc() => Text(WarlockBlockText.W_ElementCastDesc, Cost, Bonus);

    public override int GetBasicDescValue() => ByLevel(1, 1, 2);

    public override BlockActiveModel ActiveBlock()
    {
        var isPaid = Battle_Manager.SpendRandomElements(1, Cost);
        Battle_Manager.CountCast();
        // By level, an unpaid hit deals 1, 1 or 2, and a paid one 2, 6 or 4.
        return new() { Damage = GetBasicDescValue() + (isPaid ? Bonus : 0) };
    }
}
