/*
 * Overwrites LevelStatus.ObstructOnShield with the total it is handed, a counter separate from
 * BlockOnShield; LevelManager lists the perk for Brakk only.
 */
namespace Velmora.Game;

/// <summary>A chance to parry while the hero has armor.</summary>
public sealed class ObstructOnShield() : CounterPerk(PlayerLevelEffectText.ObstructOnShield)
{
    public override (int Low, int High) ShowLevelRange => (3, 12);
    public override (int Low, int High) Tag1Range => (1, 3);
    public override Picture Icon => Art.Glyph("sword-clash", Palette.Steel);

    protected override void SetCounter(LevelStatus status, int total) => status.ObstructOnShield = total;
}
