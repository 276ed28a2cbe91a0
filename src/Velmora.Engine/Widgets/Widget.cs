namespace Velmora.Engine;

/// <summary>A rectangle on a <see cref="Canvas"/>, measured in canvas units. On its own it shows nothing and groups others.</summary>
public class Widget(float width = 0, float height = 0) : Graphic
{
    public Vector2 Size
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Reshaped();
            }
        }
    } = new(width, height);

    /// <summary>The point of the rectangle that stands on the node, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Reshaped();
            }
        }
    } = new(0.5f);

    /// <summary>Stops the pointer, however transparent it is, from reaching what lies under it.</summary>
    public bool TakesHits
    {
        get;
        set
        {
            field = value;
            MarkAsHittable();
            MovedForPicking();
        }
    }

    public bool ClipsChildren
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MovedForPicking();
            }
        }
    }

    /// <summary>How far from its top and bottom edge, in its own units, what it clips fades out.</summary>
    protected internal virtual (float Top, float Bottom) EdgeFades => default;

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the node's own units.</summary>
    public Rect Bounds => new(-Pivot.X * Width, -Pivot.Y * Height, Width, Height);

    /// <summary>A layout places its children by their bounds and its own, so either one's change moves them.</summary>
    private protected void Reshaped()
    {
        Rearrange();
        Parent?.Rearrange();
        MovedForPicking();
    }
}
