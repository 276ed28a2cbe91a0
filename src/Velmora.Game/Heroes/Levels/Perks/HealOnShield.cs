/*
 * Puts the total it is handed into HealOnShieldRate, a field not named after the perk; one pick
 * ranges from 2 to 5.
 */
namespace Velmora.Game;

/// <summary>A chance that a defense block heals.</summary>
public sealed class HealOnShield() : CounterPerk(PlayerLevelEffectText.HealOnShield)
{
    public override (int Low, int High) ShowLevelRange => (1, 3);
    public override (int Low, int High) Tag1Range => (2, 5);
    public override Picture Icon => Art.Glyph("healing-shield", Palette.Potion);

    protected override void SetCounter(LevelStatus status, int total) => status.HealOnShieldRate = total;
}
