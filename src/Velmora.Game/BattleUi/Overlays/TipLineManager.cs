namespace Velmora.Game;

/// <summary>
/// The tutorial's hint: a hand traces a path of blocks. A hint that has faded can trace a new path, as a new one would, so
/// that a hint shown over and over allocates nothing.
/// </summary>
public sealed class TipLineManager : Node
{
    private const float StepTime = 0.8f;

    /// <summary>Room for the paths that the tutorial shows, so that a longer one than the last takes nothing new.</summary>
    private const int UsualLength = 8;

    private readonly Line[] lines;
    private readonly Sprite finger;
    private readonly List<Vector2> points = new(UsualLength);
    private readonly Tween step;
    private readonly Tween hold;
    private readonly Tween fade;
    private Vector2 from;
    private int reached;
    private bool isDiscarded;

    public TipLineManager()
    {
        Layer = Engine.Layer.Effects;
        lines =
        [
            Add(new Line(Motes.Band) { Width = 0.7f, Color = Palette.Wind.Deep }),
            Add(new Line(Motes.Band) { Width = 0.3f, Color = Palette.Wind.Light }),
        ];
        foreach (var line in lines)
        {
            line.Points.Capacity = UsualLength;
        }

        finger = Add(new Sprite(Motes.Ring, 0.9f) { Color = Palette.Wind.Light, IsActive = false });
        finger.Add(new Sprite(Art.Icon("pointing", Palette.Bone), 1.6f), 0.45f, -0.65f);

        // Made at once and played at each trace, so that even the first traces of a repeated hint allocate nothing.
        step = Unplayed(Animate(0f, 1f, StepTime, MoveTip).OnStart(() => from = finger.Position).OnDone(NextStep));
        hold = Unplayed(Animate(0f, 1f, StepTime, _ => { }).OnDone(BeginFading));
        fade = Unplayed(FadeTo(0, 1 - StepTime).OnDone(Faded));
    }

    /// <summary>Called as the hint begins to fade, a step after it has traced the path.</summary>
    public event Action? OnTipOver;

    /// <summary>True once a trace has faded: the hint shows nothing until it is given a new path.</summary>
    public bool IsFaded { get; private set; }

    /// <summary>Traces the path, once. A hint that has faded is shown again this way, after the others.</summary>
    public void Init(IReadOnlyList<BaseBlock>? path)
    {
        if (path is not [var first, ..] || !first.Exists())
        {
            return;
        }

        if (IsFaded)
        {
            ComeBack();
            (IsActive, Opacity, IsFaded) = (true, 1, false);
        }

        foreach (var line in lines)
        {
            line.Points.Clear();
        }

        (finger.IsActive, finger.Position) = (true, first.Position);
        points.Clear();
        for (var i = 0; i < path.Count; i++)
        {
            points.Add(path[i].Position);
        }

        reached = 0;
        AddPoint();
        NextStep();
    }

    /// <summary>Ends the hint: at once when it shows nothing, else as it has faded.</summary>
    public void Discard()
    {
        isDiscarded = true;
        if (IsFaded)
        {
            Destroy();
        }
    }

    private void NextStep()
    {
        if (++reached < points.Count)
        {
            AddPoint();
            step.Replay();
            return;
        }

        hold.Replay();
    }

    private void BeginFading()
    {
        fade.Replay();
        OnTipOver?.Invoke();
    }

    /// <summary>Shows nothing until it is given a path, as if it had faded: a hint kept ready to take its turn.</summary>
    public void PutAway() => (IsActive, IsFaded) = (false, true);

    private static Tween Unplayed(Tween tween)
    {
        tween.Cancel();
        return tween;
    }

    private void Faded()
    {
        PutAway();
        if (isDiscarded)
        {
            Destroy();
        }
    }

    private void AddPoint()
    {
        foreach (var line in lines)
        {
            line.Points.Add(finger.Position);
        }
    }

    private void MoveTip(float share)
    {
        var to = points[reached];
        var place = new Vector2(Mix(from.X, to.X, share), Mix(from.Y, to.Y, share));
        finger.Position = place;
        foreach (var line in lines)
        {
            line.Points[^1] = place;
        }
    }

    // As a tween mixes its values: exactly the end at the end.
    private static float Mix(float start, float end, float share) => share == 1 ? end : start + (end - start) * share;
}
