/*
 * Puts the total it is handed into ImporveDmgToElite, spelled unlike the perk, and apart from the
 * boss bonus, so the two grow separately.
 */
namespace Velmora.Game;

/// <summary>More damage to elites, in percent.</summary>
public sealed class ImproveDmgToElite() : CounterPerk(PlayerLevelEffectText.ImproveDmgToElite)
{
    public override (int Low, int High) ShowLevelRange => (3, 12);
    public override (int Low, int High) Tag1Range => (3, 5);
    public override Picture Icon => Art.Glyph("imp-laugh", Palette.Attack);

    protected override void SetCounter(LevelStatus status, int total) => status.ImporveDmgToElite = total;
}
