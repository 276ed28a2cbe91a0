/*
 * Heals a flat 50 points whatever the hero's HpMax is, unlike the percentage of BigHealScroll.
 */
namespace Velmora.Game;

/// <summary>Heals the hero.</summary>
public sealed class HealScroll()
    : ScrollBase(ScrollText.HealScroll, Art.Icon("health-normal", Palette.Potion), ScrollQuality.Normal, uses: 2, makePrice: 50)
{
    protected override int Amount => 50;

    protected override void Run()
    {
        Hero.AddCombatHp(Amount);
        FinishWith(Bursts.Heal, Sfx.Heal);
    }
}
