namespace Velmora.Game;

/// <summary>A chance to block while the hero has armor.</summary>
public sealed class BlockOnShield() : CounterPerk(PlayerLevelEffectText.BlockOnShield)
{
    public override (int Low, int High) ShowLevelRange => (1, 4);
    public override (int Low, int High) Tag1Range => (3, 5);
    public override Picture Icon => Art.Glyph("shield-reflect", Palette.Defense);

    protected override void SetCounter(LevelStatus status, int total) => status.BlockOnShield = total;
}
