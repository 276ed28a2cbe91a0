/*
 * Adds 30 armor at once and leaves ShieldMax alone; the cast ends a second later, after the effect
 * has started.
 */
namespace Velmora.Game;

/// <summary>Gives the hero armor.</summary>
public sealed class ShieldScroll()
    : ScrollBase(ScrollText.ShieldScroll, Art.Icon("shield", Palette.Defense), ScrollQuality.Normal, uses: 3, makePrice: 50)
{
    protected override int Amount => 30;

    protected override void Run()
    {
        Template.Of<ShieldScrollEffect>().SpawnAt(Caster.Position);
        Hero.AddCombatShield(Amount);
        FinishAfter(1);
    }
}
