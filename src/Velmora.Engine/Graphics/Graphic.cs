namespace Velmora.Engine;

/// <summary>A node that shows something in a colour of its own.</summary>
public abstract class Graphic : Node
{
    /// <summary>Tints this node alone; <see cref="Node.Opacity"/> fades its children too.</summary>
    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }
    public Look Look { get; set; }

    /// <summary>How much has burnt away, 0 to 1.</summary>
    public float Dissolve { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Tween AlphaTo(float alpha, float time) => Animate(() => Alpha, alpha, time, value => Alpha = value);

    public Tween ColorTo(Color color, float time)
    {
        var from = color;
        return new Tween(this, time, () => from = Color, t => Color = t == 1 ? color : Color.Lerp(from, color, t));
    }

    /// <summary>An item of the whole picture in this node's colour, still without its corners.</summary>
    protected DrawItem ItemOf(Picture picture) => new()
    {
        Picture = picture,
        Source = DrawList.WholePicture,
        LeftColor = Color,
        RightColor = Color,
        Blend = Blend,
        Look = Look,
        Dissolve = Dissolve,
    };

    /// <summary>Stretches the picture, but for its border; <paramref name="unit"/> is a canvas unit in local units.</summary>
    protected void DrawPicture(DrawList list, in Placement placement, Picture picture, Rect bounds, float unit)
    {
        var item = ItemOf(picture);
        if (picture.Border == 0)
        {
            item.Detail = DetailOf(placement, bounds.Size / picture.Size);
            list.Add(item, bounds, placement);
            return;
        }

        var border = MathF.Min(picture.Border * unit, MathF.Min(bounds.Width, bounds.Height) / 2);
        var share = new Vector2(picture.Border) / picture.Size;
        item.Detail = DetailOf(placement, new Vector2(unit));
        ReadOnlySpan<float> xs = [bounds.X, bounds.X + border, bounds.Max.X - border, bounds.Max.X];
        ReadOnlySpan<float> ys = [bounds.Max.Y, bounds.Max.Y - border, bounds.Y + border, bounds.Y];
        ReadOnlySpan<float> us = [0, share.X, 1 - share.X, 1];
        ReadOnlySpan<float> vs = [0, share.Y, 1 - share.Y, 1];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            item.Source = Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1]));
            list.Add(item, Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1])), placement);
        }
    }

    /// <summary><paramref name="stretch"/> is local units for each canvas unit of the picture.</summary>
    protected static float DetailOf(in Placement placement, Vector2 stretch)
    {
        var matrix = placement.Matrix;
        var shown = new Vector2(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length()) * stretch;
        return MathF.Max(MathF.Abs(shown.X), MathF.Abs(shown.Y)) * View.CanvasUnitsPerWorldUnit;
    }
}
