namespace Velmora.Engine;

/// <summary>A band through points in the world. Its picture lies along it, left to right, and is stretched over the whole length.</summary>
public class Line(Picture? picture = null) : Graphic
{
    /// <summary>A clear strip along each side keeps the edges smooth at any angle.</summary>
    private static readonly Picture Band = Picture.Of(8, 24, Shape.Box(new(-8, 2, 24, 20)).Fill(Color.White).Blur(1.5f));

    public Picture Picture { get; set; } = picture ?? Band;
    public List<Vector2> Points { get; } = [];

    /// <summary>In world units, at the first point.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>At the last point; null is the same as at the first.</summary>
    public float? EndWidth { get; set; }

    public Color? EndColor { get; set; }

    /// <summary>Bends smoothly, as a trail does. Otherwise each stretch is straight, which suits sharp turns.</summary>
    public bool IsSmooth { get; set; }

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        var item = ItemOf(Picture);
        item.Detail = MathF.Max(Width, EndWidth ?? 0) * View.CanvasUnitsPerWorldUnit / Picture.Size.Y;
        var last = Points.Count - 1;
        for (var i = 0; i < last; i++)
        {
            var (from, to) = ((float)i / last, (float)(i + 1) / last);
            var (start, end) = (Points[i], Points[i + 1]);
            var startSide = Side(end - (IsSmooth ? Points[Math.Max(0, i - 1)] : start), from);
            var endSide = Side((IsSmooth ? Points[Math.Min(last, i + 2)] : end) - start, to);
            (item.TopLeft, item.BottomLeft) = (start + startSide, start - startSide);
            (item.TopRight, item.BottomRight) = (end + endSide, end - endSide);
            item.LeftColor = Color.Lerp(Color, EndColor ?? Color, from);
            item.RightColor = Color.Lerp(Color, EndColor ?? Color, to);
            item.Source = new Rect(from, 0, to - from, 1);
            list.Add(item, placement);
        }
    }

    private Vector2 Side(Vector2 heading, float along) =>
        new Vector2(-heading.Y, heading.X).Unit() * float.Lerp(Width, EndWidth ?? Width, along) / 2;
}
