namespace Velmora.Engine;

public partial class Node
{
    /// <summary>Sequences and tweens note these counts as they begin, and end when theirs has moved on.</summary>
    internal int SequenceEra { get; private set; }

    internal int TweenEra { get; private set; }

    /// <summary>Runs <paramref name="routine"/> at once up to its first wait. It ends with this node.</summary>
    public Sequence Start(Routine routine) => Sequence.Begin(this, routine);

    /// <summary>Calls <paramref name="action"/> after some game time, unless this node has ended by then.</summary>
    public Sequence After(float seconds, Action action)
    {
        return Start(WaitThenAct());

        Routine WaitThenAct()
        {
            yield return Wait.For(seconds);
            action();
        }
    }

    public void StopSequences() => SequenceEra++;

    /// <summary>Leaves this node's tweens where they are, without their callbacks.</summary>
    public void CancelTweens() => TweenEra++;

    public Tween MoveTo(Vector2 world, float time) => Animate(() => Position, world, time, value => Position = value);

    public Tween MoveYTo(float world, float time) => Animate(() => Position.Y, world, time, y => Position = Position with { Y = y });

    public Tween MoveLocalTo(Vector2 local, float time) => Animate(() => LocalPosition, local, time, value => LocalPosition = value);

    public Tween MoveLocalXTo(float local, float time) => Animate(() => LocalX, local, time, x => LocalX = x);

    public Tween MoveLocalYTo(float local, float time) => Animate(() => LocalY, local, time, y => LocalY = y);

    /// <summary>Follows a <see cref="Spline"/> through world points, of which the first and last only steer.</summary>
    public Tween MoveAlong(IReadOnlyList<Vector2> points, float time, bool faceAhead = false)
    {
        var spline = new Spline(points);
        return Animate(0, 1, time, t =>
        {
            Position = spline.At(t);
            Rotation = faceAhead ? Angles.Of(spline.Heading(t)) : Rotation;
        });
    }

    public Tween ScaleTo(float scale, float time) => ScaleTo(new Vector2(scale), time);

    public Tween ScaleTo(Vector2 scale, float time) => Animate(() => Scale, scale, time, value => Scale = value);

    public Tween ScaleXTo(float scale, float time) => Animate(() => Scale.X, scale, time, x => Scale = Scale with { X = x });

    public Tween ScaleYTo(float scale, float time) => Animate(() => Scale.Y, scale, time, y => Scale = Scale with { Y = y });

    /// <summary>Turns to a local angle, the whole way: from 0 to 720 is two turns.</summary>
    public Tween RotateTo(float degrees, float time) => Animate(() => LocalRotation, degrees, time, value => LocalRotation = value);

    /// <summary>Fades this node and everything below it.</summary>
    public Tween FadeTo(float opacity, float time) => Animate(() => Opacity, opacity, time, value => Opacity = value);

    /// <summary>A value tween that ends with this node.</summary>
    public Tween Animate(float from, float to, float time, Action<float> apply) =>
        new(this, time, null, t => apply(Tween.Mix(from, to, t)));

    /// <summary>A value tween that reads its first value when it starts.</summary>
    public Tween Animate(Func<float> read, float to, float time, Action<float> apply)
    {
        var from = to;
        return new Tween(this, time, () => from = read(), t => apply(Tween.Mix(from, to, t)));
    }

    public Tween Animate(Func<Vector2> read, Vector2 to, float time, Action<Vector2> apply)
    {
        var from = to;
        return new Tween(this, time, () => from = read(), t => apply(new(Tween.Mix(from.X, to.X, t), Tween.Mix(from.Y, to.Y, t))));
    }
}
