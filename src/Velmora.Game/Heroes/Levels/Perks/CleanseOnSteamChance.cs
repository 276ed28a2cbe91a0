/*
 * Stores the total it is handed in LevelStatus.CleanseOnSteamChance, replacing the old value;
 * LevelManager lists it for the Hunter only, with strengths of 2 to 3.
 */
namespace Velmora.Game;

/// <summary>A chance that spending steam removes a debuff.</summary>
public sealed class CleanseOnSteamChance() : CounterPerk(PlayerLevelEffectText.CleanseOnSteamChance)
{
    public override (int Low, int High) ShowLevelRange => (2, 12);
    public override (int Low, int High) Tag1Range => (2, 3);
    public override Picture Icon => Art.Glyph("steam", Palette.Wind);

    protected override void SetCounter(LevelStatus status, int total) => status.CleanseOnSteamChance = total;
}
