namespace Velmora.Game;

/// <summary>A button of any look that swells under the pointer, sinks when pressed and dims when it cannot be used.</summary>
public class PressButton : Button
{
    private const float MotionTime = 0.08f;

    public PressButton(float width, float height)
        : base(width, height) => Face = Add(new Widget(width, height));

    /// <summary>Holds the looks. It is what moves, so the button's own scale is free for its screen to use.</summary>
    public Widget Face { get; }

    /// <summary>Kept in sight but greyed and out of reach for a while, whatever its own state.</summary>
    public bool IsHeld
    {
        get;
        set
        {
            (field, Enabled) = (value, !value);
            OnStateChanged();
        }
    }

    /// <summary>A screen's way back is the button it names "Back", and its close the one it names "Close".</summary>
    public override bool AnswersBack => Name is "Back" or "Close";

    /// <summary>Whether it looks usable.</summary>
    protected bool LooksUsable => Interactable && !IsHeld;

    protected override void OnClick() => this.PlayClipOneShot(AudioHelper.GetUIButtonPushClip());

    protected override void OnStateChanged()
    {
        Face.FindAll<Image>().ForEach(image => image.Look = LooksUsable ? Look.Plain : Look.Dimmed);
        if (IsLive)
        {
            MoveFace();
        }
    }

    protected void MoveFace() =>
        Face.ScaleTo(!LooksUsable ? 1 : IsPressed ? 0.94f : IsHovered ? 1.04f : 1, MotionTime).Ease(Ease.OutQuad);
}
