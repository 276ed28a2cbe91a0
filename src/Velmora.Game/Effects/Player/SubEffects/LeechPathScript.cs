namespace Velmora.Game;

/// <summary>The two bowed ways, one on either side, along which things are drawn out of one block and into another.</summary>
public sealed class LeechPathScript : Node
{
    private const float LatestStart = 0.5f;

    private static readonly Vector2 StartPoint = new(3, 0);

    /// <summary>The points of the upper way, with x toward the receiver. The lower way is their mirror image.</summary>
    private static readonly (Vector2 First, Vector2 Second) WayPoints = (new(0.1f, 1.1f), new(1.2f, 1.2f));

    private Vector2 destination;

    public void Init(BaseBlock from, BaseBlock to)
    {
        (Position, destination) = (from.Position, to.Position);
        AimAt(destination);
    }

    /// <summary>Sends one piece, after a random delay. The tween ends as it arrives.</summary>
    public Tween Send(Picture picture, Ramp ramp, float time, float scale = 1)
    {
        var size = Dice.Looks.Between(0.1f, 0.3f);
        var piece = Add(new Node { IsActive = false });
        piece.Add(new Trail(ramp.Mid, size));
        piece.Add(new Sprite(picture, (0.25f + size * 1.5f) * scale));

        var side = new Vector2(1, Dice.Looks.Chance(50) ? 1 : -1);
        var end = Near(destination, 0.3f);
        var first = Near(ToWorld(WayPoints.First * side), 0.5f);
        var second = Near(ToWorld(WayPoints.Second * side), 0.5f);
        return piece.MoveAlong([StartPoint, Near(Position, 0.3f), first, second, end, end], time)
            .Delay(Dice.Looks.Between(0, LatestStart))
            .Ease(Ease.InQuad)
            .OnStart(() => piece.IsActive = true)
            .OnDone(() => piece.Destroy());
    }

    private static Vector2 Near(Vector2 point, float jitter) => TransformHelper.Shift(point, jitter, jitter);
}
