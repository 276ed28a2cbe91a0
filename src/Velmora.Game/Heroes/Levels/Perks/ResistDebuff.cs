/*
 * Puts the total it is handed into ResisDebuffChange, whose spelling differs from the perk's name;
 * one pick ranges from 2 to 4.
 */
namespace Velmora.Game;

/// <summary>A chance to shrug off a debuff.</summary>
public sealed class ResistDebuff() : CounterPerk(PlayerLevelEffectText.ResistDebuff)
{
    public override (int Low, int High) ShowLevelRange => (2, 12);
    public override (int Low, int High) Tag1Range => (2, 4);
    public override Picture Icon => Art.Glyph("aura", Palette.Magic);

    protected override void SetCounter(LevelStatus status, int total) => status.ResisDebuffChange = total;
}
