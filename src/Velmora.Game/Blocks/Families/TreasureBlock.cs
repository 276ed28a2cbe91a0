namespace Velmora.Game;

/// <summary>A gold rune that breaks up into flying coins, the first few of which chime.</summary>
public abstract class TreasureBlock(string id, BlockQuality quality, Picture icon, int coins, int chimes)
    : CoinBaseBlock(id, quality, icon)
{
    private const float Scatter = 2;

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer)
    {
        ShrinkInPlace();
        Fx.Burst(Position, Bursts.Glitter(Palette.Gold, 2 * coins));
        for (var i = 0; i < coins; i++)
        {
            var path = PathToCounter(uiCanvas);
            path[path.Length / 2] += Dice.Looks.InCircle(Scatter);
            FlyingToken.Send(Icons.Coins, path, FlightTime).OnStart(i < chimes ? PlayActiveSound : null);
        }
    }
}
