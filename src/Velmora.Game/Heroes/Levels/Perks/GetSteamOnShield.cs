/*
 * Overwrites LevelStatus.GetSteamOnShield with the total it is handed, so setting the same total
 * twice does no harm; one pick ranges from 2 to 4.
 */
namespace Velmora.Game;

/// <summary>A chance of steam from each defense block.</summary>
public sealed class GetSteamOnShield() : CounterPerk(PlayerLevelEffectText.GetSteamOnShield)
{
    public override (int Low, int High) ShowLevelRange => (3, 9);
    public override (int Low, int High) Tag1Range => (2, 4);
    public override Picture Icon => Art.Glyph("bordered-shield", Palette.Defense).Badged("steam", Palette.Steam);

    protected override void SetCounter(LevelStatus status, int total) => status.GetSteamOnShield = total;
}
