namespace Velmora.Engine;

/// <summary>A picture stretched over a widget; one with a border is nine-sliced.</summary>
public class Image(Picture? picture, float width, float height) : Widget(width, height)
{
    public Image(Picture picture)
        : this(picture, picture.Size.X, picture.Size.Y)
    {
    }

    /// <summary>An image of that width, in the picture's own proportions.</summary>
    public Image(Picture picture, float width)
        : this(picture, width, width * picture.Size.Y / picture.Size.X)
    {
    }

    public Picture? Picture { get; set; } = picture;

    /// <summary>The share that is shown, 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        if (Picture is not { } shown || Fill <= 0 || Width <= 0 || Height <= 0)
        {
            return;
        }

        if (Fill >= 1)
        {
            DrawPicture(list, placement, shown, Bounds, unit: 1);
        }
        else
        {
            var part = Size * (FillMode == FillMode.FromLeft ? new Vector2(Fill, 1) : new Vector2(1, Fill));
            var matrix = placement.Matrix;
            var clip = Rect.Between(Vector2.Transform(Bounds.Min, matrix), Vector2.Transform(Bounds.Min + part, matrix));
            DrawPicture(list, placement with { Clip = placement.Clip.Intersect(clip) }, shown, Bounds, unit: 1);
        }
    }
}
