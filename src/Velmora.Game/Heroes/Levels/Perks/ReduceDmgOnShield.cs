/*
 * Overwrites LevelStatus.ReduceDmgOnShield with the total it is handed; its strength range runs
 * from 1 to 1, so each pick has the same strength.
 */
namespace Velmora.Game;

/// <summary>Every hit is weaker while the hero has armor.</summary>
public sealed class ReduceDmgOnShield() : CounterPerk(PlayerLevelEffectText.ReduceDmgOnShield)
{
    public override (int Low, int High) ShowLevelRange => (1, 3);
    public override (int Low, int High) Tag1Range => (1, 1);
    public override Picture Icon => Art.Glyph("spiked-armor", Palette.Defense);

    protected override void SetCounter(LevelStatus status, int total) => status.ReduceDmgOnShield = total;
}
