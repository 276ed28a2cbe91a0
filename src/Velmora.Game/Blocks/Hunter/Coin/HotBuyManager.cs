/*
 * Trades up to 10 gold for a matching share of the steam, then sends five coins from the counter
 * to the rune. The trade is done before the coins fly, so they only illustrate it.
 */
namespace Velmora.Game;

/// <summary>Steam Shopping: buys steam with gold. A poor hero gets as much as the purse allows.</summary>
public sealed class HotBuyManager()
    : CoinBaseBlock("5-7", BlockQuality.Rare, Art.Glyph("shopping-cart", Palette.Gold).Badged("steam", Palette.Steam))
{
    private const int Price = 10;
    private const int Coins = 5;
    private const float LatestCoin = 0.2f;
    private const float CoinTime = 0.4f;
    /// <summary>
    /// Covers the latest start and the flight, 0.2 + 0.4 = 0.6, with 0.2 to spare.
    /// </summary>
    private const float PurchaseTime = 0.8f;

    private int Charge => ByLevel(15, 20);

    public override string GetName() => Text(HunterBlockText.C_HotBuy);

    public override string GetDesc() => Text(HunterBlockText.C_HotBuyDesc, Price, Charge);

    public override int GetBasicDescValue() => 0;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        var paid = Math.Min(Price, PlayerInfo.Coin);
        if (paid <= 0)
        {
            return 0;
        }

        // Multiplying first keeps the share in whole numbers: 4 gold at the plain level gives 15 *
        // 4 / 10 = 6 steam, whereas 4 / 10 alone would come to 0.
        GainSteam(Charge * paid / Price);
        PlayerInfo.AddCombatCoin(-paid);
        var purse = CounterPosition(uiCanvas);
        for (var i = 0; i < Coins; i++)
        {
            var path = BlockHelper.GetSpline(purse, Position, Dice.Looks.Between(0.5f, 2.5f), Dice.Looks.Between(0.5f, 1.5f));
            FlyingToken.Send(Icons.Coins, path, CoinTime, Dice.Looks.Between(0, LatestCoin)).OnStart(PlayActiveSound);
        }

        return PurchaseTime;
    }
}
