namespace Velmora.Game;

/// <summary>A coin or another small picture that a rune sends across the screen, shrinking on its way.</summary>
public static class FlyingToken
{
    private const float Width = 1.8f;
    private const float EndScale = 0.3f;
    private const float LatestStart = 0.1f;

    /// <summary>It starts after <paramref name="delay"/>, or a random moment without one. The tween ends as it arrives.</summary>
    public static Tween Send(Picture picture, Vector2[] path, float time, float? delay = null, float? shrinkTime = null)
    {
        var wait = delay ?? Dice.Looks.Between(0, LatestStart);
        var token = Scene.Add(new Sprite(picture, Width) { Layer = Layer.OverHud, LocalPosition = path[0], Alpha = 0 });
        token.ScaleTo(EndScale, shrinkTime ?? time).Delay(wait);
        return token.MoveAlong(path, time).Delay(wait).Ease(Ease.InQuad).OnStart(() => token.Alpha = 1).OnDone(() => token.Destroy());
    }

    /// <summary>A straight flight whose arrival changes the game, so the rules' dice draw its start.</summary>
    public static Tween Deliver(Picture picture, Vector2 from, Vector2 to, float time) =>
        Send(picture, [from, from, to, to], time, Dice.Rules.Between(0, LatestStart));
}
