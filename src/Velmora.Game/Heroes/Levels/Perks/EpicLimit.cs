/*
 * Raises the hero's EpicMax by one when first taken and sets a flag in LevelStatus.
 */
namespace Velmora.Game;

/// <summary>The board holds one more epic block.</summary>
public sealed class EpicLimit() : OncePerk(PlayerLevelEffectText.EpicLimit)
{
    public override (int Low, int High) ShowLevelRange => (5, 12);
    public override Picture Icon => Art.Glyph("gem-pendant", Palette.Gold);

    /// <summary>
    /// Restores the flag alone, because raising EpicMax here would add another block at each battle
    /// start.
    /// </summary>
    public override void ReloadEffect(LevelEffectParam record, PlayerInfoModel hero) => hero.LvStatus.IncreaseEpicLimit = true;

    protected override void Apply(PlayerInfoModel hero, BattleManager battleManager)
    {
        hero.LvStatus.IncreaseEpicLimit = true;
        hero.EpicMax++;
    }
}
