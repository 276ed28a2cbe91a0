namespace Velmora.Game;

/// <summary>A gold rune. Its number is the gold gained.</summary>
public abstract class CoinBaseBlock : CollectedBlock
{
    /// <summary>The name of the gold counter on the battle screen.</summary>
    public const string Purse = "coinstatus";

    protected CoinBaseBlock(string id, BlockQuality quality, Picture icon)
        : base(BlockType.Coin, BlockText.BasicCoinDesc, id, quality, icon) => ActiveClip = Sfx.Coin;

    protected override string CounterPath => Purse;

    public override BlockActiveModel ActiveTest() => new() { Coin = GetBasicDescValue() };

    /// <summary>Places an object if the hero owns the price, which is not taken. Returns the seconds to wait.</summary>
    protected float Summon<T>(int price) where T : PlacedObject, new() => PlayerInfo.Coin < price ? 0 : PlaceObject<T>(Palette.Gold);
}
