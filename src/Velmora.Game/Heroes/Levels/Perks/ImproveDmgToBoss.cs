/*
 * Puts the total it is handed into ImporveDmgToBoss, whose spelling differs from the perk's name;
 * both Brakk and the Hunter have it listed.
 */
namespace Velmora.Game;

/// <summary>More damage to bosses, in percent.</summary>
public sealed class ImproveDmgToBoss() : CounterPerk(PlayerLevelEffectText.ImproveDmgToBoss)
{
    public override (int Low, int High) ShowLevelRange => (3, 12);
    public override (int Low, int High) Tag1Range => (3, 5);
    public override Picture Icon => Art.Glyph("crowned-skull", Palette.Blood);

    protected override void SetCounter(LevelStatus status, int total) => status.ImporveDmgToBoss = total;
}
