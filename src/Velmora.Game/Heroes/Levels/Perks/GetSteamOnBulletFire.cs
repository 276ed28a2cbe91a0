/*
 * Overwrites LevelStatus.GetSteamOnBulletFire with the total it is handed and adds nothing itself;
 * the chance is rolled elsewhere, and one pick ranges from 1 to 2.
 */
namespace Velmora.Game;

/// <summary>A chance of steam from every bullet fired.</summary>
public sealed class GetSteamOnBulletFire() : CounterPerk(PlayerLevelEffectText.GetSteamOnBulletFire)
{
    public override (int Low, int High) ShowLevelRange => (1, 8);
    public override (int Low, int High) Tag1Range => (1, 2);
    public override Picture Icon => Art.Glyph("revolver", Palette.Steel).Badged("steam", Palette.Steam);

    protected override void SetCounter(LevelStatus status, int total) => status.GetSteamOnBulletFire = total;
}
