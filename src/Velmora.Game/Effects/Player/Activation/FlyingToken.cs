namespace Velmora.Game;

/// <summary>A coin or another small picture that a rune sends across the screen, shrinking on its way.</summary>
public static class FlyingToken
{
    private const float Width = 1.5f;
    private const float EndScale = 0.4f;
    private const float LatestStart = 0.1f;

    /// <summary>It starts after <paramref name="delay"/>, or a random moment without one. The tween ends as it arrives.</summary>
    public static Tween Send(Picture picture, Vector2[] path, float time, float? delay = null)
    {
        var wait = delay ?? Dice.Looks.Between(0, LatestStart);
        var token = Scene.Add(new Sprite(picture, Width) { Layer = Layer.OverHud, LocalPosition = path[0], Alpha = 0 });
        token.ScaleTo(EndScale, time).Delay(wait);
        return token.MoveAlong(path, time).Delay(wait).Ease(Ease.InQuad).OnStart(() => token.Alpha = 1).OnDone(() => token.Destroy());
    }

    public static Tween Send(Picture picture, Vector2 from, Vector2 to, float time) => Send(picture, [from, from, to, to], time);
}
