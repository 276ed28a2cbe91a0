/*
 * Raises the hero's RareMax by one when first taken and sets a flag in LevelStatus.
 */
namespace Velmora.Game;

/// <summary>The board holds one more rare block.</summary>
public sealed class RareLimit() : OncePerk(PlayerLevelEffectText.RareLimit)
{
    public override (int Low, int High) ShowLevelRange => (3, 12);
    public override Picture Icon => Art.Glyph("cut-diamond", Palette.RareRim);

    /// <summary>
    /// Restores the flag alone, because raising RareMax here would add another block at each battle
    /// start.
    /// </summary>
    public override void ReloadEffect(LevelEffectParam record, PlayerInfoModel hero) => hero.LvStatus.IncreaseRareLimit = true;

    protected override void Apply(PlayerInfoModel hero, BattleManager battleManager)
    {
        hero.LvStatus.IncreaseRareLimit = true;
        hero.RareMax++;
    }
}
