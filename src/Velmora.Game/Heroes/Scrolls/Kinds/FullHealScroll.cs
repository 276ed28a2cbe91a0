/*
 * Passes the whole HpMax to AddCombatHp, not just the missing health: at 30 of 80 it still passes
 * 80.
 */
namespace Velmora.Game;

/// <summary>Heals the hero fully.</summary>
public sealed class FullHealScroll()
    : ScrollBase(ScrollText.FullHealScroll, Art.Icon("heart-wings", Palette.Blood), ScrollQuality.Rare, uses: 2, makePrice: 300)
{
    public override string GetActiveCondition() => Text(ScrollText.FullHealScrollCondition, ScrollHelper.ACTIVE_FULLHEALNUM);

    protected override void Run()
    {
        Hero.AddCombatHp(Hero.HpMax);
        FinishWith(Bursts.Heal, Sfx.Heal);
    }
}
