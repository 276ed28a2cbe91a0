/*
 * Stores the total it is handed in CleanseOnHealChance, replacing the old value; LevelManager
 * lists it for Brakk only, with strengths from 1 to 3.
 */
namespace Velmora.Game;

/// <summary>A chance that a potion block removes a debuff.</summary>
public sealed class CleanseOnHeal() : CounterPerk(PlayerLevelEffectText.CleanseOnHeal)
{
    public override (int Low, int High) ShowLevelRange => (3, 12);
    public override (int Low, int High) Tag1Range => (1, 3);
    public override Picture Icon => Art.Glyph("magic-potion", Palette.Potion);

    protected override void SetCounter(LevelStatus status, int total) => status.CleanseOnHealChance = total;
}
