namespace Velmora.Engine;

/// <summary>
/// Queues what the pointer and keyboard do, in world units, and plays it to the scene. A touch begins and ends in frames
/// of their own, so that no click is too short to be seen, and a drag passes every point on its way.
/// </summary>
public sealed class PointerInput
{
    /// <summary>Typed to delete the last character.</summary>
    public const char Backspace = '\b';

    private const float LongestStep = 0.2f;

    private readonly Runtime runtime;
    private readonly Queue<Entry> queue = new();
    private readonly WidgetInput widgets = new();
    private float unspentSeconds;

    internal PointerInput(Runtime runtime) => this.runtime = runtime;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        Scroll,
        Type,
        RightClick,
        Back,
    }

    public Touch Touch { get; private set; }

    /// <summary>The right button went down in this frame.</summary>
    public bool RightClicked { get; private set; }

    public bool IsIdle => queue.Count == 0 && !Touch.IsDown;

    /// <summary>An input field has the keyboard.</summary>
    public bool WantsText => widgets.Focus is { HasFocus: true, CanClick: true };

    public void Press(Vector2 position) => queue.Enqueue(new Entry(Kind.Press, position));

    public void Move(Vector2 position) => queue.Enqueue(new Entry(Kind.Move, position));

    public void Release(Vector2 position)
    {
        Move(position);
        queue.Enqueue(new Entry(Kind.Release, position));
    }

    /// <summary>Ends the touch where it is without clicking anything, as when the window loses the focus.</summary>
    public void Cancel() => queue.Enqueue(new Entry(Kind.Cancel, default));

    public void Click(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    public void RightClick() => queue.Enqueue(new Entry(Kind.RightClick, default));

    /// <summary>The back key: it presses the top screen's own way back or close, if it shows one (<see cref="Picking.BackButton"/>).</summary>
    public void Back() => queue.Enqueue(new Entry(Kind.Back, default));

    /// <summary>The wheel; positive notches roll away from the player.</summary>
    public void Scroll(Vector2 position, float notches) => queue.Enqueue(new Entry(Kind.Scroll, position, notches));

    /// <summary>Typed characters, among them <see cref="Backspace"/> and a line break for Enter.</summary>
    public void Type(string text) => queue.Enqueue(new Entry(Kind.Type, default, Text: text));

    internal void Deliver()
    {
        var phase = Touch.IsDown ? TouchPhase.Held : TouchPhase.None;
        (Touch, RightClicked, unspentSeconds) = (Touch with { Phase = phase }, false, Clock.Delta);
        var hasMoved = false;
        while (Touch.Phase == phase && queue.TryPeek(out var entry) && !(hasMoved && entry.Kind is (Kind.Release or Kind.Cancel)))
        {
            hasMoved |= entry.Kind == Kind.Move && Touch.IsDown && entry.Position != Touch.Position;
            runtime.Guard((Input: this, Entry: queue.Dequeue()), static next => next.Input.Play(next.Entry));
        }

        if (Touch.Phase == TouchPhase.Held && !hasMoved)
        {
            Announce(TouchPhase.Held, Touch.Position);
        }
    }

    private void Play(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Press when !Touch.IsDown:
                Announce(TouchPhase.Began, entry.Position);
                widgets.Press(entry.Position);
                break;
            case Kind.Move when Touch.IsDown:
                DragTo(entry.Position);
                widgets.Drag(entry.Position);
                break;
            case Kind.Move:
                Touch = Touch with { Position = entry.Position };
                widgets.Hover(entry.Position);
                break;
            case Kind.Release or Kind.Cancel when Touch.IsDown:
                Announce(TouchPhase.Ended, Touch.Position);
                widgets.Release(entry.Kind == Kind.Release ? Touch.Position : null);
                break;
            case Kind.Scroll:
                Picking.WidgetAt(entry.Position)?.FindAbove<ScrollView>()?.Roll(entry.Notches);
                break;
            case Kind.Type when WantsText:
                widgets.Focus?.Type(entry.Text);
                break;
            case Kind.RightClick:
                RightClicked = true;
                break;
            case Kind.Back when !Touch.IsDown:
                Picking.BackButton()?.Click();
                break;
        }
    }

    private void DragTo(Vector2 target)
    {
        var from = Touch.Position;
        var steps = (int)MathF.Ceiling(Vector2.Distance(from, target) / LongestStep);
        for (var step = 1; step <= steps; step++)
        {
            Announce(TouchPhase.Held, step == steps ? target : Vector2.Lerp(from, target, (float)step / steps));
        }
    }

    private void Announce(TouchPhase phase, Vector2 position)
    {
        Touch = new Touch(phase, position, unspentSeconds);
        unspentSeconds = 0;
        runtime.Tree.Call(Hooks.Touch);
    }

    private readonly record struct Entry(Kind Kind, Vector2 Position, float Notches = 0, string Text = "");
}
