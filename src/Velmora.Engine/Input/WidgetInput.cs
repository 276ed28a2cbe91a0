/*
 * Follows one touch from Press through Drag to Release, each of which ends by updating the hover
 * state, so buttons show what the pointer does. PointerInput calls in as it plays its queue. A
 * click needs the same button pressed and still hovered at release; scrolling clears both.
 */
namespace Velmora.Engine;

/// <summary>Turns the pointer's moves into hovering, pressing, clicking and scrolling of widgets.</summary>
internal sealed class WidgetInput
{
    /// <summary>A press that moves this far, in world units, scrolls its list and no longer clicks.</summary>
    private const float DragThreshold = 0.25f;

    private Button? hovered;
    private Button? pressed;
    private ScrollView? scrolled;
    private Vector2 pressPosition;
    private Vector2 lastPosition;
    private bool isScrolling;

    public InputField? Focus { get; private set; }

    public void Hover(Vector2? position)
    {
        var button = position is { } point ? Picking.ButtonAt(point) : null;
        if (button != hovered)
        {
            hovered?.SetPointer(isHovered: false, isPressed: false);
            hovered = button;
        }

        // Repeated even when the button is unchanged, since pressed may have changed.
        hovered?.SetPointer(isHovered: true, isPressed: hovered == pressed);
    }

    public void Press(Vector2 position)
    {
        var widget = Picking.WidgetAt(position);
        (pressed, scrolled) = (widget?.FindAbove<Button>(), widget?.FindAbove<ScrollView>());
        (pressPosition, lastPosition, isScrolling) = (position, position, false);
        scrolled?.Grab();
        if (Focus != pressed)
        {
            Focus?.SetFocus(false);
        }

        Focus = pressed is InputField { CanClick: true } field ? field : null;
        Focus?.SetFocus(true);
        Hover(position);
    }

    public void Drag(Vector2 position)
    {
        // Once begun, scrolling lasts until the next press: 0.3 away starts it, and coming back to
        // 0.1 still scrolls.
        if (scrolled is not null && (isScrolling || Vector2.Distance(position, pressPosition) > DragThreshold))
        {
            (isScrolling, pressed) = (true, null);
            scrolled.Drag(lastPosition, position);
        }

        // Kept up below the threshold too, so the list starts without a jump.
        lastPosition = position;
        Hover(isScrolling ? null : position);
    }

    public void Release(Vector2? position)
    {
        // Kept aside because Hover must see pressed as null to show the button released. A cancel
        // passes null, which empties hovered, so nothing clicks.
        var button = pressed;
        scrolled?.LetGo();
        (pressed, scrolled) = (null, null);
        Hover(position);
        if (button is not null && button == hovered)
        {
            button.Click();
        }
    }
}
