namespace Velmora.Game;

/// <summary>More damage to enemies that are not next to the hero.</summary>
public sealed class IncreaseDmgOnRange() : CounterPerk(PlayerLevelEffectText.ImproveRangeDmg)
{
    public override (int Low, int High) ShowLevelRange => (1, 7);
    public override (int Low, int High) Tag1Range => (1, 2);
    public override Picture Icon => Art.Glyph("high-shot", Palette.Attack);

    protected override void SetCounter(LevelStatus status, int total) => status.IncreaseDmgOnRange = total;
}
