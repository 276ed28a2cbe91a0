namespace Velmora.Game;

/// <summary>A gold rune. Its number is the gold gained.</summary>
public abstract class CoinBaseBlock : CollectedBlock
{
    /// <summary>The name of the gold counter on the battle screen.</summary>
    public const string Purse = "coinstatus";

    private const float SummonTime = 1;

    protected CoinBaseBlock(string id, BlockQuality quality, Picture icon)
        : base(BlockType.Coin, BlockText.BasicCoinDesc, id, quality, icon) => ActiveClip = Sfx.Coin;

    protected override string CounterPath => Purse;

    public override BlockActiveModel ActiveTest() => new() { Coin = GetBasicDescValue() };

    /// <summary>
    /// Puts an object of this rune's level in place of one of its kind, or else of a free rune, and returns the seconds to wait.
    /// The hero must own <paramref name="price"/> gold, and keeps it.
    /// </summary>
    protected float Summon<T>(int price) where T : PlacedObject, new()
    {
        var blocks = Battle_Manager.Blocks;
        var place = blocks.Find(block => block is T) ?? BlockHelper.SearchNatureNotInLinked(blocks, Battle_Manager.CurrentLinked);
        if (PlayerInfo.Coin < price || place is null)
        {
            return 0;
        }

        Transmute(place, Template.Of<T>());
        PlaySound(Sfx.Summon);
        return SummonTime;
    }

    /// <summary>Turns a block into another kind, at this rune's level, in a puff of gold dust.</summary>
    protected void Transmute(BaseBlock block, BaseBlock template)
    {
        Fx.Burst(block.Position, Bursts.Cloud(Palette.Gold, 9), Bursts.Glitter(Palette.Gold));
        block.WaitDestroy();
        block.Hide(0, destory: true, needCallRemove: false, TileFadeTime, 0);
        Battle_Manager.Blocks.Remove(block);
        Battle_Manager.SetSingleBlock(template, block.BattlePos, ByLevel(0, 1));
    }
}
