namespace Velmora.Game;

/// <summary>A gold rune that breaks up into flying coins, the first few of which chime.</summary>
public abstract class TreasureBlock(string id, BlockQuality quality, Picture icon, int coins, int chimes)
    : CoinBaseBlock(id, quality, icon)
{
    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer)
    {
        ShrinkInPlace();
        Fx.Burst(Position, Bursts.Glitter(Palette.Gold, 2 * coins));
        for (var i = 0; i < coins; i++)
        {
            FlyingToken.Send(Icons.Coins, PathToCounter(uiCanvas), FlightTime);
            if (i < chimes)
            {
                PlayActiveSound();
            }
        }
    }
}
