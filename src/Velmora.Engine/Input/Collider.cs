namespace Velmora.Engine;

/// <summary>An area of the world that a touch can pick while it is <see cref="Node.Enabled"/>.</summary>
public class Collider : Node
{
    public Collider(Vector2 size, float cornerCut = 0)
    {
        (Size, CornerCut) = (size, cornerCut);
        MarkAsHittable();
    }

    /// <summary>In local units.</summary>
    public Vector2 Size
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

    /// <summary>How much of each side a corner loses, so that a diagonal drag slips between neighbours.</summary>
    public float CornerCut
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

    internal bool Covers(Vector2 local)
    {
        var room = Size / 2 - Vector2.Abs(local);
        return room.X >= 0 && room.Y >= 0 && room.X + room.Y >= CornerCut;
    }
}
