using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// Everything that can take a hit, as the last walk of the tree found it. A drag picks at many points of a frame while
/// the tree stands still, so the walk is made again only after something that may be hit has changed.
/// </summary>
internal sealed class PickTargets
{
    private readonly List<Target> targets = [];
    private int version;
    private int builtVersion = -1;

    /// <summary>
    /// A touch is looked at by the widgets and by the board at the same point of the same frame; the second is told what the
    /// first found while nothing that may be hit has changed.
    /// </summary>
    private (Node Root, Vector2 Point, int Version, Picking.Hits Hits)? lastPick;

    /// <summary>Those that are shown and enabled, in tree order, each with the inverse of where it stands.</summary>
    public List<Target> Current(Node root)
    {
        if (builtVersion != version)
        {
            builtVersion = version;
            targets.Clear();
            if (root.MayBeHit && Placement.Shows(root))
            {
                Gather(root, Placement.Root);
            }
        }

        return targets;
    }

    public Picking.Hits? Recall(Node root, Vector2 point) =>
        lastPick is { } last && last.Version == version && last.Root == root && last.Point == point ? last.Hits : null;

    public void Remember(Node root, Vector2 point, Picking.Hits hits) => lastPick = (root, point, version, hits);

    public static void Invalidate()
    {
        if (Runtime.Running is { } runtime)
        {
            runtime.Targets.version++;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Gather(Node node, in Placement above)
    {
        var placement = above.Enter(node);
        if (node.Enabled && node is Collider or Widget { TakesHits: true } && Matrix3x2.Invert(placement.Matrix, out var inverse))
        {
            targets.Add(new Target(node, inverse, placement.Depth, placement.Clip));
        }

        // Most branches take no hit, and are never looked at.
        if (node.HittableChildren is { } children)
        {
            for (var i = 0; i < children.Count; i++)
            {
                if (Placement.Shows(children[i]))
                {
                    Gather(children[i], placement);
                }
            }
        }
    }

    /// <param name="Clip">What of the world it can be hit in; what lies above it may cut it short.</param>
    public readonly record struct Target(Node Node, Matrix3x2 Inverse, long Depth, Rect Clip);
}
