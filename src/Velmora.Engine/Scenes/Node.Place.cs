using System.Runtime.CompilerServices;

namespace Velmora.Engine;

public partial class Node
{
    public Vector2 LocalPosition
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MovedInParent();
            }
        }
    }

    /// <summary>Degrees anticlockwise against the parent.</summary>
    public float LocalRotation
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

    /// <summary>Against the parent. At 0 on either axis, nothing from here down is drawn or hit.</summary>
    public Vector2 Scale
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
    } = Vector2.One;

    /// <summary>Fades this node and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The sorting layer; null takes the parent's.</summary>
    public Layer? Layer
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

    /// <summary>The sorting order within the layer; null takes the parent's. Equals are drawn in tree order.</summary>
    public int? Order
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

    public float LocalX
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    /// <summary>In the world. Under a parent of scale 0 every place is the same, so setting it changes nothing.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value) ?? LocalPosition;
    }

    /// <summary>In the world.</summary>
    public float Rotation
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var above = Parent?.WorldScale ?? Vector2.One;
            Scale = above.X == 0 || above.Y == 0 ? Scale : value / above;
        }
    }

    /// <summary>Where the node's own x axis points in the world.</summary>
    public Vector2 Right => Angles.Direction(Rotation);

    /// <summary>Something here or below takes hits, or once did. Picking passes over all other branches, which are most.</summary>
    internal bool MayBeHit { get; private set; }

    /// <summary>The children that <see cref="MayBeHit"/>, in tree order; null or empty for none. Picking walks only these.</summary>
    internal List<Node>? HittableChildren
    {
        get
        {
            if (isHittableListStale)
            {
                isHittableListStale = false;
                hittableChildren?.Clear();
                for (var i = 0; i < children?.Count; i++)
                {
                    if (children[i].MayBeHit)
                    {
                        (hittableChildren ??= []).Add(children[i]);
                    }
                }
            }

            return hittableChildren;
        }
    }

    // Game code asks where nodes stand all the time, and rarely enough at first for these to be found hot.
    internal Matrix3x2 LocalMatrix
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            var turn = LocalRotation == 0 ? Vector2.UnitX : Angles.Direction(LocalRotation);
            return new Matrix3x2(turn.X * Scale.X, turn.Y * Scale.X, -turn.Y * Scale.Y, turn.X * Scale.Y, LocalX, LocalY);
        }
    }

    internal Matrix3x2 WorldMatrix
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
    }

    public void SetScale(float scale) => Scale = new Vector2(scale);

    /// <summary>Turns the node so that its x axis points at a place in the world.</summary>
    public void AimAt(Vector2 target) => Rotation = Angles.Of(target - Position);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's own units; null while the node is scaled to nothing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector2? ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : null;

    internal void MarkAsHittable()
    {
        for (var node = this; node is { MayBeHit: false }; node = node.Parent)
        {
            node.MayBeHit = true;
            node.Parent?.isHittableListStale = true;
            PickTargets.Invalidate();
        }
    }

    /// <summary>What picking keeps of the tree holds no longer once a node that may be hit moves, turns, shows or hides.</summary>
    private protected void MovedForPicking()
    {
        if (MayBeHit)
        {
            PickTargets.Invalidate();
        }
    }

    /// <summary>A change in where or whether this node stands: the layout above it and picking both look again.</summary>
    private void MovedInParent()
    {
        Parent?.Rearrange();
        MovedForPicking();
    }

    /// <summary>Adds what this node itself shows to the frame's list.</summary>
    protected internal virtual void Draw(DrawList list, in Placement placement) { }
}
