namespace Velmora.Game;

/// <summary>A chance of one more coin from each coin block.</summary>
public sealed class ExtraCoin() : CounterPerk(PlayerLevelEffectText.ExtraCoin)
{
    public override (int Low, int High) ShowLevelRange => (1, 12);
    public override (int Low, int High) Tag1Range => (5, 10);
    public override Picture Icon => Art.Glyph("two-coins", Palette.Gold);

    protected override void SetCounter(LevelStatus status, int total) => status.ExtraCoinChance = total;
}
