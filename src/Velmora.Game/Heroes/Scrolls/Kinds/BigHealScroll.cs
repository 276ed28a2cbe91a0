/*
 * Heals by a share of HpMax, then lets FinishWith play the effects and end the cast.
 */
namespace Velmora.Game;

/// <summary>Heals a percentage of the hero's full health.</summary>
public sealed class BigHealScroll()
    : ScrollBase(ScrollText.BigHealScroll, Art.Icon("heart-plus", Palette.Potion), ScrollQuality.Normal, uses: 2, makePrice: 100)
{
    protected override int Amount => 50;

    public override string GetActiveCondition() => Text(ScrollText.BigHealScrollCondition, ScrollHelper.ACTIVE_BIGHEALNUM);

    protected override void Run()
    {
        // Amount is a percentage here: an HpMax of 80 gives 80 * 50 / 100 = 40.
        Hero.AddCombatHp(Hero.HpMax * Amount / 100);
        FinishWith(Bursts.Heal, Sfx.Heal);
    }
}
