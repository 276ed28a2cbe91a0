namespace Velmora.Game;

/// <summary>A chance to dodge hits from afar while the hero has armor.</summary>
public sealed class DodgeOnRange() : CounterPerk(PlayerLevelEffectText.DodgeOnRange)
{
    public override (int Low, int High) ShowLevelRange => (1, 7);
    public override (int Low, int High) Tag1Range => (1, 2);
    public override Picture Icon => Art.Glyph("dodging", Palette.Wind);

    protected override void SetCounter(LevelStatus status, int total) => status.DodgeOnRange = total;
}
