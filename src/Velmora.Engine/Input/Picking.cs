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
        var (hits, root) = (default(Hits), Scene.Root);
        if (root.MayBeHit && Placement.Shows(root))
        {
            Visit(root, Placement.Root, point, ref hits);
        }

        return hits;
    }

    private static void Visit(Node node, in Placement above, Vector2 point, ref Hits hits)
    {
        var placement = above.Enter(node);
        if (!placement.Clip.Contains(point))
        {
            return;
        }

        if (node.Enabled)
        {
            hits.Offer(node, placement, point);
        }

        // Most branches take no hit, and are never looked at.
        if (node.HittableChildren is { } children)
        {
            for (var i = 0; i < children.Count; i++)
            {
                if (Placement.Shows(children[i]))
                {
                    Visit(children[i], placement, point, ref hits);
                }
            }
        }
    }

    private struct Hits
    {
        private long widgetDepth;
        private long colliderDepth;

        public Widget? Widget { get; private set; }
        public Collider? Collider { get; private set; }

        /// <summary>Of equals, the later in the tree is in front. The point is taken into the node's units only for a contender.</summary>
        public void Offer(Node node, in Placement placement, Vector2 point)
        {
            var depth = placement.Depth;
            if (node is Widget widget)
            {
                if (widget.TakesHits && depth >= widgetDepth && ToLocal(placement, point, out var local) && widget.Bounds.Contains(local))
                {
                    (Widget, widgetDepth) = (widget, depth);
                }
            }
            else if (node is Collider collider && depth >= colliderDepth && ToLocal(placement, point, out var local)
                && collider.Covers(local))
            {
                (Collider, colliderDepth) = (collider, depth);
            }
        }

        private static bool ToLocal(in Placement placement, Vector2 point, out Vector2 local)
        {
            var isPlaced = Matrix3x2.Invert(placement.Matrix, out var inverse);
            local = Vector2.Transform(point, inverse);
            return isPlaced;
        }
    }
}
