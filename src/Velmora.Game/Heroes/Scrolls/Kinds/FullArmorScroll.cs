/*
 * Lifts ShieldMax for the hero, tops up the shield and ends the cast a second later.
 */
namespace Velmora.Game;

/// <summary>Raises the hero's armor limit and fills the armor up to it.</summary>
public sealed class FullArmorScroll()
    : ScrollBase(ScrollText.FullArmorScroll, Art.Icon("breastplate", Palette.Defense), ScrollQuality.Epic, uses: 2, makePrice: 300)
{
    protected override int Amount => 5;

    public override string GetActiveCondition() => Text(ScrollText.FullArmorScrollCondition, ScrollHelper.EARN_USEBLACKSMITH);

    protected override void Run()
    {
        Template.Of<FullArmorScrollEffectScript>().SpawnAt(Caster.Position);
        // The limit goes up before the gap is measured, so the fill includes the new points: 12 of
        // 20 becomes 12 of 25, and 13 are added.
        Hero.ShieldMax += Amount;
        if (Hero.CurrentShield < Hero.ShieldMax)
        {
            Hero.AddCombatShield(Hero.ShieldMax - Hero.CurrentShield, new AnimationConfig { AnimationTime = 0.5f });
        }

        FinishAfter(1);
    }
}
