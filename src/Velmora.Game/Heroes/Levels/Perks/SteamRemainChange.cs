namespace Velmora.Game;

/// <summary>A chance that medium or high pressure does not drain in a turn.</summary>
public sealed class SteamRemainChange() : CounterPerk(PlayerLevelEffectText.SteamRemainChange)
{
    public override (int Low, int High) ShowLevelRange => (1, 4);
    public override (int Low, int High) Tag1Range => (1, 2);
    public override Picture Icon => Art.Glyph("valve", Palette.Steam);

    protected override void SetCounter(LevelStatus status, int total) => status.SteamRemainChange = total;
}
