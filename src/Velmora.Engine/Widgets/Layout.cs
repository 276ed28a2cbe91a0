namespace Velmora.Engine;

/// <summary>
/// Places its active children and takes the size they need, growing away from its <see cref="Widget.Pivot"/>.
/// It does so at the end of a frame in which a child came or went or changed in place, size or visibility, or in which its
/// own size or what it arranges by changed; or at once with <see cref="Arrange"/>.
/// </summary>
public abstract class Layout : Widget
{
    private bool isArranged;
    private bool isArranging;

    /// <summary>Places the children now, and those of the layouts among them first.</summary>
    public void Arrange()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as Layout)?.Arrange();
        }

        PlaceAll();
    }

    internal override void Rearrange()
    {
        // What the layout itself moves and shows is its own doing; a change above it in a layout must wait for it too.
        if (isArranged && !isArranging)
        {
            isArranged = false;
            Parent?.Rearrange();
        }
    }

    /// <summary>Arranges what has changed since it was last arranged, inner layouts first.</summary>
    internal void Tidy()
    {
        if (isArranged)
        {
            return;
        }

        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as Layout)?.Tidy();
        }

        PlaceAll();
    }

    protected internal override void OnLateUpdate() => Tidy();

    protected static void Place(Node child, Vector2 center) =>
        child.LocalPosition = center - (child is Widget widget ? widget.Bounds.Center : Vector2.Zero);

    protected abstract void PlaceChildren();

    private void PlaceAll()
    {
        isArranging = true;
        try
        {
            PlaceChildren();
        }
        finally
        {
            (isArranging, isArranged) = (false, true);
        }
    }
}
