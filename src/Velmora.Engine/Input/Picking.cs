namespace Velmora.Engine;

/// <summary>What lies under a point of the world. Inactive, disabled and zero-scaled nodes are never hit.</summary>
public static class Picking
{
    /// <summary>The frontmost widget that takes hits.</summary>
    public static Widget? WidgetAt(Vector2 point) => Pick(point).Widget;

    /// <summary>The button that a click there would reach.</summary>
    public static Button? ButtonAt(Vector2 point) => WidgetAt(point)?.FindAbove<Button>();

    /// <summary>The frontmost collider, unless a widget takes the hit.</summary>
    public static Collider? ColliderAt(Vector2 point) => Pick(point) is { Widget: null } hits ? hits.Collider : null;

    private static Hits Pick(Vector2 point)
    {
        var hits = default(Hits);
        Visit(Scene.Root, Placement.Root, point, ref hits);
        return hits;
    }

    private static void Visit(Node node, in Placement above, Vector2 point, ref Hits hits)
    {
        if (!node.MayBeHit || !Placement.Shows(node))
        {
            return;
        }

        var placement = above.Enter(node);
        if (!placement.Clip.Contains(point))
        {
            return;
        }

        var isTarget = node.Enabled && node is (Collider or Widget { TakesHits: true });
        if (isTarget && Matrix3x2.Invert(placement.Matrix, out var inverse))
        {
            hits.Offer(node, Vector2.Transform(point, inverse), placement.Depth);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], placement, point, ref hits);
        }
    }

    private struct Hits
    {
        private long widgetDepth;
        private long colliderDepth;

        public Widget? Widget { get; private set; }
        public Collider? Collider { get; private set; }

        public void Offer(Node node, Vector2 local, long depth)
        {
            if (node is Widget widget && depth >= widgetDepth && widget.Bounds.Contains(local))
            {
                (Widget, widgetDepth) = (widget, depth);
            }
            else if (node is Collider collider && depth >= colliderDepth && collider.Covers(local))
            {
                (Collider, colliderDepth) = (collider, depth);
            }
        }
    }
}
