namespace Velmora.Engine;

/// <summary>
/// A window on a larger widget, moved by dragging and by the wheel. Where there is more beyond an edge, what reaches that edge
/// fades out, so that the window reads as one onto more rather than a cut.
/// </summary>
public class ScrollView : Widget
{
    private const float WheelSpeed = 900;
    private const float Friction = 6;

    private readonly Vector2 axis;
    private float speed;
    private float offsetLastFrame;
    private bool isHeld;

    public ScrollView(float width, float height, Widget content, bool isHorizontal = false)
        : base(width, height)
    {
        (TakesHits, ClipsChildren) = (true, true);
        axis = isHorizontal ? -Vector2.UnitX : Vector2.UnitY;
        Content = Add(content);
    }

    public Widget Content { get; }

    /// <summary>The depth of the fade at an edge with more beyond it, in canvas units; only a list that scrolls up and down fades.</summary>
    public float FadeLength { get; set; } = 96;

    /// <summary>How far it is scrolled from the top or the left, in canvas units.</summary>
    public float Offset { get; set; }

    public float MaxOffset => MathF.Max(0, Vector2.Dot(Content.Size - Size, Vector2.Abs(axis)));

    protected internal override void OnLateUpdate()
    {
        var seconds = MathF.Max(Clock.RealDelta, 0.001f);
        speed = isHeld ? float.Lerp(speed, (Offset - offsetLastFrame) / seconds, 0.5f) : speed / (1 + Friction * seconds);
        speed = MathF.Abs(speed) < 1 ? 0 : speed;
        (Content as Layout)?.Tidy();
        offsetLastFrame = Offset = Math.Clamp(Offset + (isHeld ? 0 : speed * seconds), 0, MaxOffset);
        speed = (speed < 0 && Offset == 0) || (speed > 0 && Offset == MaxOffset) ? 0 : speed;

        var flush = (Size - Content.Size) * Vector2.Abs(axis) * axis / 2;
        Content.LocalPosition = Bounds.Center - Content.Bounds.Center + flush + axis * Offset;
    }

    protected internal override (float Top, float Bottom) EdgeFades => axis.Y == 0
        ? default
        : (MathF.Min(FadeLength, Offset), MathF.Min(FadeLength, MaxOffset - Offset));

    internal void Roll(float notches) => speed -= notches * WheelSpeed;

    internal void Grab() => (isHeld, speed) = (true, 0);

    internal void LetGo() => isHeld = false;

    internal void Drag(Vector2 from, Vector2 to) => Offset += Vector2.Dot(ToLocal(to) - ToLocal(from) ?? Vector2.Zero, axis);
}
