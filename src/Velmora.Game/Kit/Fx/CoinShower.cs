namespace Velmora.Game;

/// <summary>A handful of coins that swerve from one place to another, and clink as they arrive.</summary>
public static class CoinShower
{
    private const float FlightTime = 0.4f;

    /// <param name="canvas">What they are drawn on.</param>
    /// <param name="count">How many fly.</param>
    /// <param name="spread">The seconds over which they set off.</param>
    /// <param name="way">Where they start, pass and land, in the world.</param>
    public static void Fly(Canvas canvas, int count, float spread, (Vector2 From, Vector2 Via, Vector2 To) way)
    {
        for (var i = 0; i < count; i++)
        {
            var coin = canvas.Add(new Image(Icons.Coins, 76));
            coin.Position = way.From;
            coin.MoveAlong([way.From, way.From, way.Via + Dice.Looks.InCircle(1), way.To, way.To], FlightTime)
                .Delay(Dice.Looks.Between(0, spread))
                .Ease(Ease.InQuart)
                .OnDone(() =>
                {
                    canvas.PlayClipOneShot(Sfx.Coin);
                    coin.Destroy();
                });
        }
    }
}
