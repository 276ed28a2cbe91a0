/*
 * Each activation clears at most one debuff from the fighter, and only a hero who lost one gains
 * health.
 */
namespace Velmora.Game;

/// <summary>Removes the carrier's oldest debuff each turn, which also heals the hero a little.</summary>
public sealed class CleansingBuffScript() : BuffBase(BuffType.Buff, Art.Icon("water-drop", Palette.Wind))
{
    private const int HealPerDebuff = 5;

    public override bool AddSame(BuffBase same) => AddLength(same);

    public override string PlayerDesc() => Text(BuffText.CleansingBuffDesc);

    protected override bool CheckActive() => IsOnFighter;

    protected override void Active()
    {
        Fx.Burst(Target.Position, Bursts.Magic(Palette.Wind));
        // Debuffs marked UnCleanse are passed over; if nothing else is found, debuff stays null
        // and no health is given.
        var debuff = CarrierDebuffs().Find(debuff => !debuff.UnCleanse);
        debuff?.BuffClear(focus: false);
        if (debuff is not null && IsOnHero)
        {
            Hero.AddCombatHp(HealPerDebuff);
        }
    }
}
