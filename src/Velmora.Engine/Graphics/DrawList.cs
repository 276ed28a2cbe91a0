/*
 * Turns the node tree into one sorted run of items per call to Collect. Collect resets the count
 * and the shake, then Visit walks the tree and each node's Draw calls back into Add, which drops
 * what cannot be seen and files the rest with a sort key. Sorting the keys alone then gives the
 * order in which items are copied out. The buffers are reused, so the returned span holds only
 * until the next Collect.
 */
namespace Velmora.Engine;

/// <summary>Gathers a frame's <see cref="DrawItem"/>s from the tree and sorts them by layer, order and place in the tree.</summary>
public sealed class DrawList
{
    public static readonly Rect WholePicture = new(0, 0, 1, 1);

    /// <summary>
    /// The low bits of a key hold the item's index, so the count must stay under 2^24 = 16,777,216
    /// or it would spill into the depth.
    /// </summary>
    private const int IndexBits = 24;
    private const float Invisible = 0.003f;

    private DrawItem[] items = new DrawItem[1024];
    private DrawItem[] sorted = new DrawItem[1024];
    private long[] keys = new long[1024];
    private int count;
    private Vector2 shake;

    /// <summary>Adds an item whose corners are in the world already.</summary>
    public void Add(DrawItem item, in Placement placement)
    {
        item.LeftColor = item.LeftColor.WithAlpha(item.LeftColor.A * placement.Opacity);
        item.RightColor = item.RightColor.WithAlpha(item.RightColor.A * placement.Opacity);
        if (MathF.Max(item.LeftColor.A, item.RightColor.A) < Invisible || IsOutside(item, placement.Clip))
        {
            return;
        }

        // The shake is added after the cull and leaves the clip where it is; layers from Hud up
        // stand still.
        if (placement.Layer < Layer.Hud)
        {
            item.TopLeft += shake;
            item.TopRight += shake;
            item.BottomRight += shake;
            item.BottomLeft += shake;
        }

        if (count == items.Length)
        {
            Array.Resize(ref items, 2 * count);
            Array.Resize(ref sorted, 2 * count);
            Array.Resize(ref keys, 2 * count);
        }

        (item.Clip, item.FadeTop, item.FadeBottom) = (placement.Clip, placement.FadeTop, placement.FadeBottom);
        // Depth 3 and index 5 give 3 * 16,777,216 + 5 = 50,331,653; items of equal depth keep the
        // order in which they were added.
        keys[count] = (placement.Depth << IndexBits) + count;
        items[count++] = item;
    }

    /// <summary>Adds an item that covers <paramref name="local"/> in the node's own units.</summary>
    public void Add(DrawItem item, Rect local, in Placement placement)
    {
        item.BottomLeft = Vector2.Transform(local.Min, placement.Matrix);
        item.TopRight = Vector2.Transform(local.Max, placement.Matrix);
        item.TopLeft = Vector2.Transform(new Vector2(local.X, local.Max.Y), placement.Matrix);
        item.BottomRight = Vector2.Transform(new Vector2(local.Max.X, local.Y), placement.Matrix);
        Add(item, placement);
    }

    internal ReadOnlySpan<DrawItem> Collect(Node root, Vector2 cameraShake)
    {
        (count, shake) = (0, cameraShake);
        Visit(root, Placement.Root);
        keys.AsSpan(0, count).Sort();
        for (var i = 0; i < count; i++)
        {
            sorted[i] = items[keys[i] & ((1 << IndexBits) - 1)];
        }

        return sorted.AsSpan(0, count);
    }

    private static bool IsOutside(in DrawItem item, Rect clip)
    {
        // Characters reach beyond their em square, and the camera may shake an item into view.
        var margin = Vector2.One;
        var min = Vector2.Min(Vector2.Min(item.TopLeft, item.TopRight), Vector2.Min(item.BottomLeft, item.BottomRight)) - margin;
        var max = Vector2.Max(Vector2.Max(item.TopLeft, item.TopRight), Vector2.Max(item.BottomLeft, item.BottomRight)) + margin;
        return max.X < clip.X || max.Y < clip.Y || min.X > clip.Max.X || min.Y > clip.Max.Y;
    }

    /// <summary>
    /// A hidden or fully faded node takes its whole subtree with it, while a disabled one skips
    /// just its own Draw. A parent draws before its children, so at equal depth the children come
    /// later.
    /// </summary>
    private void Visit(Node node, in Placement above)
    {
        if (!Placement.Shows(node) || node.Opacity < Invisible)
        {
            return;
        }

        var placement = above.Enter(node);
        if (node.Enabled)
        {
            node.Draw(this, placement);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], placement);
        }
    }
}
