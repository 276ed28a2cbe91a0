/*
 * Flies to the health counter like other potions and, at the same time, starts an effect that gets
 * the board, this rune, a heal amount and 3 rounds.
 */
namespace Velmora.Game;

/// <summary>Blossom of Life: the runes around it also heal, for some turns.</summary>
public sealed class HealSplashManager() : PotionBaseBlock("4-7", BlockQuality.Normal, Art.Glyph("lotus", Palette.Potion))
{
    private const int Rounds = 3;

    private int Percent => ByLevel(2, 4);

    public override string GetName() => Text(BlockText.H_HealSplash);

    public override string GetDesc() => Text(BlockText.H_HealSplashDesc, Percent);

    public override int GetBasicDescValue() => ByLevel(1, 2);

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer)
    {
        base.ActivedAnimation(uiCanvas, blockContainer);
        // The share is a whole-number division, so 2 percent of 40 maximum health would be 0. The
        // floor of 1 keeps the heal from vanishing.
        Scene.Add(new HealNovaEffectScript()).Init(Battle_Manager.Blocks, this, Math.Max(1, PercentOfMaxHp(Percent)), Rounds);
    }
}
