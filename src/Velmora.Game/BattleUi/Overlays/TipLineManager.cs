namespace Velmora.Game;

/// <summary>The tutorial's hint: a hand traces a path of blocks.</summary>
public sealed class TipLineManager : Node
{
    private const float StepTime = 0.8f;

    private readonly Line[] lines;
    private readonly Sprite finger;

    public TipLineManager()
    {
        Layer = Engine.Layer.Effects;
        lines =
        [
            Add(new Line(Motes.Band) { Width = 0.7f, Color = Palette.Wind.Deep }),
            Add(new Line(Motes.Band) { Width = 0.3f, Color = Palette.Wind.Light }),
        ];
        finger = Add(new Sprite(Motes.Ring, 0.9f) { Color = Palette.Wind.Light, IsActive = false });
        finger.Add(new Sprite(Art.Icon("pointing", Palette.Bone), 1.6f), 0.45f, -0.65f);
    }

    public event Action? OnTipOver;

    public void Init(IReadOnlyList<BaseBlock>? path)
    {
        if (path is [var first, ..] && first.Exists())
        {
            (finger.IsActive, finger.Position) = (true, first.Position);
            Start(Trace([.. path.Select(block => block.Position)]));
        }
    }

    private Routine Trace(List<Vector2> points)
    {
        AddPoint();
        foreach (var point in points.Skip(1))
        {
            AddPoint();
            Animate(() => finger.Position, point, StepTime, MoveTip);
            yield return Wait.For(StepTime);
        }

        Destroy(1);
        yield return Wait.For(StepTime);
        FadeTo(0, 1 - StepTime);
        OnTipOver?.Invoke();
    }

    private void AddPoint() => Array.ForEach(lines, line => line.Points.Add(finger.Position));

    private void MoveTip(Vector2 place)
    {
        finger.Position = place;
        foreach (var line in lines)
        {
            line.Points[^1] = place;
        }
    }
}
