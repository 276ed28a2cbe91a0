/*
 * Measures the active children along and across the direction, takes that size, then walks a pen
 * from the first edge to place them. SizeOf serves both passes, so they agree on each child's
 * size.
 */
namespace Velmora.Engine;

/// <summary>Children one after another, each taking its own size; a label without one takes that of its text.</summary>
public abstract class LinearLayout(Vector2 direction, float spacing) : Layout
{
    public float Spacing
    {
        get;
        set
        {
            field = value;
            Rearrange();
        }
    } = spacing;

    /// <summary>The room given to a child that is not a widget.</summary>
    public Vector2 ItemSize
    {
        get;
        set
        {
            field = value;
            Rearrange();
        }
    }

    protected override void PlaceChildren()
    {
        var axis = Vector2.Abs(direction);
        // Starts one spacing short, since n children have n - 1 gaps: sizes 10 and 20 with spacing
        // 5 give -5 + 15 + 25 = 35.
        var (length, largest) = (-Spacing, Vector2.Zero);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].IsActive)
            {
                length += Vector2.Dot(SizeOf(Children[i]), axis) + Spacing;
                largest = Vector2.Max(largest, SizeOf(Children[i]));
            }
        }

        // Without active children the length is still -Spacing; the floor of 0 keeps the size from
        // going negative.
        Size = axis * MathF.Max(0, length) + (Vector2.One - axis) * largest;
        var pen = Bounds.Center - direction * length / 2;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].IsActive)
            {
                var step = direction * Vector2.Dot(SizeOf(Children[i]), axis);
                // The pen is at the child's near edge, while Place wants its centre.
                Place(Children[i], pen + step / 2);
                pen += step + direction * Spacing;
            }
        }
    }

    private Vector2 SizeOf(Node child) => child switch
    {
        Label label => new(label.Width > 0 ? label.Width : label.PreferredWidth, label.Height > 0 ? label.Height : label.PreferredHeight),
        Widget widget => widget.Size,
        _ => ItemSize,
    };
}
