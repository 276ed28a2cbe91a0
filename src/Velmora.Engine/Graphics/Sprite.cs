namespace Velmora.Engine;

/// <summary>A picture in the world.</summary>
public class Sprite(Picture? picture = null) : Graphic
{
    /// <summary>A sprite that is <paramref name="width"/> units wide, in the picture's own proportions.</summary>
    public Sprite(Picture picture, float width)
        : this(picture) => Size = picture.Size * (width / picture.Size.X);

    public Picture? Picture { get; set; } = picture;

    /// <summary>In local units. Null shows the picture at its natural size, 100 canvas units to one.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The point of the picture that stands on the node, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        if (Picture is { } shown)
        {
            const float Unit = 1 / View.CanvasUnitsPerWorldUnit;
            var size = Size ?? shown.Size * Unit;
            DrawPicture(list, placement, shown, new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y), Unit);
        }
    }
}
