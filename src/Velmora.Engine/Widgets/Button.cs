namespace Velmora.Engine;

/// <summary>
/// A rectangle that can be clicked; its children are its looks. A disabled button lets the pointer through,
/// while one that is not <see cref="Interactable"/> still stops it.
/// </summary>
public class Button : Widget
{
    public Button(float width, float height)
        : base(width, height) => TakesHits = true;

    public event Action? Clicked;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    } = true;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }
    public bool CanClick => IsLive && Enabled && Interactable && IsActiveInTree;

    /// <summary>
    /// Whether it is its screen's way back or its close, which the back key presses while a click could reach it
    /// (<see cref="PointerInput.Back"/>).
    /// </summary>
    public virtual bool AnswersBack => false;

    public void ClearListeners() => Clicked = null;

    /// <summary>Runs before the listeners.</summary>
    protected virtual void OnClick() { }

    /// <summary>It is hovered, pressed or interactable, or no longer.</summary>
    protected virtual void OnStateChanged() { }

    internal void Click()
    {
        if (CanClick)
        {
            OnClick();
            Runtime.Current.GuardEach(Clicked);
        }
    }

    internal void SetPointer(bool isHovered, bool isPressed)
    {
        if ((IsHovered, IsPressed) != (isHovered, isPressed))
        {
            (IsHovered, IsPressed) = (isHovered, isPressed);
            OnStateChanged();
        }
    }
}
