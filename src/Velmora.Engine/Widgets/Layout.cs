namespace Velmora.Engine;

/// <summary>
/// Places its active children and takes the size they need, growing away from its <see cref="Widget.Pivot"/>.
/// It does so at the end of each frame, or at once with <see cref="Arrange"/>.
/// </summary>
public abstract class Layout : Widget
{
    public void Arrange()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as Layout)?.Arrange();
        }

        PlaceChildren();
    }

    protected internal override void OnLateUpdate() => Arrange();

    protected static void Place(Node child, Vector2 center) =>
        child.LocalPosition = center - (child is Widget widget ? widget.Bounds.Center : Vector2.Zero);

    protected abstract void PlaceChildren();
}
