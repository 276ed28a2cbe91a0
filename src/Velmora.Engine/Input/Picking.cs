using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>What lies under a point of the world. Inactive, disabled and zero-scaled nodes are never hit.</summary>
public static class Picking
{
    /// <summary>The frontmost widget that takes hits.</summary>
    public static Widget? WidgetAt(Vector2 point) => Pick(point).Widget;

    /// <summary>The button that a click there would reach.</summary>
    public static Button? ButtonAt(Vector2 point) => WidgetAt(point)?.FindAbove<Button>();

    /// <summary>
    /// The way back of the screen on top: a button that <see cref="Button.AnswersBack"/>, in the view, which a click on its
    /// middle would reach. Whatever covers the rest, a dialog's scrim above a page, keeps the page's own from being pressed.
    /// </summary>
    public static Button? BackButton() => Scene.FindAll<Button>().FindLast(button => button is { AnswersBack: true, CanClick: true }
        && button.ToWorld(button.Bounds.Center) is var middle && View.Bounds.Contains(middle) && ButtonAt(middle) == button);

    /// <summary>The frontmost collider, unless a widget takes the hit.</summary>
    public static Collider? ColliderAt(Vector2 point) => Pick(point) is { Widget: null } hits ? hits.Collider : null;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Hits Pick(Vector2 point)
    {
        var (targets, root) = (Runtime.Current.Targets, Scene.Root);
        if (targets.Recall(root, point) is { } known)
        {
            return known;
        }

        var hits = default(Hits);
        foreach (var target in targets.Current(root))
        {
            if (target.Clip.Contains(point))
            {
                hits.Offer(target, Vector2.Transform(point, target.Inverse));
            }
        }

        targets.Remember(root, point, hits);
        return hits;
    }

    internal struct Hits
    {
        private long widgetDepth;
        private long colliderDepth;

        public Widget? Widget { get; private set; }
        public Collider? Collider { get; private set; }

        /// <summary>Of equals, the later in the tree is in front.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Offer(in PickTargets.Target target, Vector2 local)
        {
            if (target.Node is Widget widget)
            {
                if (target.Depth >= widgetDepth && widget.Bounds.Contains(local))
                {
                    (Widget, widgetDepth) = (widget, target.Depth);
                }
            }
            else if (target.Node is Collider collider && target.Depth >= colliderDepth && collider.Covers(local))
            {
                (Collider, colliderDepth) = (collider, target.Depth);
            }
        }
    }
}
