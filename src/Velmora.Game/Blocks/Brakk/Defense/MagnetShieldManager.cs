/*
 * Armor comes from the base classes' model, while ActivedAnimation handles the pull. It searches
 * the board for gold runes within Range of its own tile and hands them to an effect together with
 * the position of the gold counter. With none nearby, the rune flies to the armor counter as its
 * family does.
 */
namespace Velmora.Game;

/// <summary>Magnetic Shield: collects the gold runes around it, and gives armor for each.</summary>
public sealed class MagnetShieldManager()
    : DefenseBaseBlock("3-12", BlockQuality.Rare, Art.Glyph("magnet", Palette.Defense).Badged("two-coins", Palette.Gold))
{
    private float pullTime;

    private int Range => ByLevel(1, 2);

    public override string GetName() => Text(BlockText.D_MagnetShield);

    public override string GetDesc() => Text(BlockText.D_MagnetShieldDesc, Range, MagentCoinEffectScript.ArmorPerCoin);

    public override int GetBasicDescValue() => ByLevel(1, 2);

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer)
    {
        var coins = BlockHelper.SearchNearby(Battle_Manager.Blocks, BattlePos, Range, BlockType.Coin);
        if (coins.Count == 0)
        {
            base.ActivedAnimation(uiCanvas, blockContainer);
            return;
        }

        // The time that Init returns sets the fade here and is kept for ActiveWaitBeforeMove,
        // which has it only after this method has run.
        pullTime = Template.Of<MagentCoinEffectScript>().Spawn().Init(CounterPosition(uiCanvas, CoinBaseBlock.Purse), this, coins);
        FadeInPlace(pullTime, pullTime);
    }

    public override float ActiveWaitBeforeMove() => pullTime;
}
