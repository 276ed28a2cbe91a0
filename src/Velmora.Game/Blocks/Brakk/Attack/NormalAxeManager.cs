/*
 * Deals 3 damage, 5 after the first upgrade, or a hidden drawn number after the second. OnInit
 * draws that number once, and ActiveTest reads it only while IsGamble holds.
 */
namespace Velmora.Game;

/// <summary>Slash: plain damage. Its second upgrade gambles, with a number drawn as the rune appears.</summary>
public sealed class NormalAxeManager() : AttackBaseBlock("2-1", BlockQuality.Normal, Art.Glyph("battle-axe", Palette.Attack))
{
    private const int PlainDamage = 3;
    private const int LeastDrawn = 4;
    private const int MostDrawn = 7;

    private int drawnDamage;

    protected override int UpgradeCount => 2;

    private bool IsGamble => CurrentUpgrade == 2;

    public override void OnInit()
    {
        base.OnInit();
        drawnDamage = Dice.Rules.Between(LeastDrawn, MostDrawn);
    }

    public override string GetName() => Text(BlockText.W_NormalAxe);

    /// <summary>
    /// The text tells the draw as a bonus over plain damage: 4 - 3 = 1 up to 7 - 3 = 4.
    /// </summary>
    public override string GetDesc() =>
        IsGamble ? Text(BlockText.W_NormalAxeDesc2, LeastDrawn - PlainDamage, MostDrawn - PlainDamage) : "";

    /// <summary>
    /// Under the second upgrade this stays 3, so the value shown does not betray the draw.
    /// </summary>
    public override int GetBasicDescValue() => ByLevel(PlainDamage, 5, PlainDamage);

    public override BlockActiveModel ActiveTest() => new() { Damage = IsGamble ? drawnDamage : GetBasicDescValue() };
}
