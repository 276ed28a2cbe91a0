namespace Velmora.Engine;

/// <summary>
/// One layer of a <see cref="Picture"/>, in the picture's own canvas units: origin at the top left, y pointing down.
/// Its outline is painted first and its fill on top, so an outline grows the shape and never eats into it.
/// </summary>
public sealed record Shape(ShapeKind Kind, Rect Bounds, string Source = "")
{
    public float CornerRadius { get; private init; }
    public Picture? Inner { get; private init; }
    public Paint FillPaint { get; private init; }
    public Paint OutlinePaint { get; private init; }

    /// <summary>How far the outline reaches to each side of the edge.</summary>
    public float OutlineWidth { get; private init; }

    public float BlurRadius { get; private init; }
    public float Opacity { get; private init; } = 1;
    public Vector2 Offset { get; private init; }

    /// <summary>Degrees clockwise about the shape's centre.</summary>
    public float Angle { get; private init; }

    public static Shape Box(Rect bounds, float cornerRadius = 0) => new(ShapeKind.Box, bounds) { CornerRadius = cornerRadius };

    public static Shape Oval(Rect bounds) => new(ShapeKind.Oval, bounds);

    public static Shape Circle(float x, float y, float radius) => Oval(Rect.Around(new(x, y), new(2 * radius)));

    /// <summary>SVG path data.</summary>
    public static Shape Path(string data) => new(ShapeKind.Path, default, data);

    /// <summary>A named glyph of the glyph package; its square is fitted to <paramref name="bounds"/>.</summary>
    public static Shape Glyph(string name, Rect bounds) => new(ShapeKind.Glyph, bounds, name);

    /// <summary>Text in the title font as a shape, as large as fits and centred in <paramref name="bounds"/>.</summary>
    public static Shape Lettering(string text, Rect bounds) => new(ShapeKind.Lettering, bounds, text);

    /// <summary>One of our drawings, by its path under assets/art without ".svg". It brings its own colours.</summary>
    public static Shape Svg(string name, Rect bounds) => new(ShapeKind.Svg, bounds, name);

    public static Shape Of(Picture picture, Rect bounds) => new(ShapeKind.Picture, bounds) { Inner = picture };

    public Shape Fill(Paint paint) => this with { FillPaint = paint };

    public Shape Outline(Paint paint, float width) => this with { OutlinePaint = paint, OutlineWidth = width };

    public Shape Blur(float radius) => this with { BlurRadius = radius };

    public Shape Faded(float opacity) => this with { Opacity = opacity };

    public Shape Moved(float x, float y) => this with { Offset = Offset + new Vector2(x, y) };

    public Shape Turned(float degrees) => this with { Angle = Angle + degrees };
}
