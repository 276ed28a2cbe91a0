namespace Velmora.Game;

/// <summary>A town coin on its way into or out of the purse.</summary>
public sealed class FlyingCoin : Sprite
{
    public FlyingCoin()
        : base(Icons.Coins, 1)
    {
        (Layer, IsActive) = (Engine.Layer.Overlay, false);
    }

    /// <summary>Appears after the delay, swings from one point of the world to another and is gone.</summary>
    public static Tween Fly(Vector2 from, Vector2 to, float time, float delay = 0)
    {
        var coin = Scene.Add(new FlyingCoin { LocalPosition = from });
        var swing = (from + to) / 2 + Dice.Looks.InCircle(2);
        return coin.MoveAlong([from, from, swing, to, to], time).Delay(delay).Ease(Ease.InQuad)
            .OnStart(() => coin.IsActive = true)
            .OnDone(() => coin.Destroy());
    }
}
