using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>Paints pictures with Skia. It needs no window, and may run on many threads at once.</summary>
public static class PicturePainter
{
    /// <summary>A blur's radius is two standard deviations, as in a CSS shadow.</summary>
    private const float SigmaPerRadius = 0.5f;

    /// <summary>Paints the picture stretched over <paramref name="bounds"/>, and nothing outside them.</summary>
    public static void Paint(SKCanvas canvas, Picture picture, SKRect bounds, Look look = Look.Plain)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var recolour = new SKPaint { ColorFilter = Brushes.Filter(look) };
        canvas.ClipRect(bounds);

        // On a layer of its own, so that inlaid shapes see only this picture.
        canvas.SaveLayer(bounds, recolour);
        PaintShapes(canvas, picture, bounds);
    }

    /// <summary>Paints the picture on a canvas that is still empty, which saves the layer.</summary>
    internal static void PaintShapes(SKCanvas canvas, Picture picture, SKRect bounds)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(bounds.Left, bounds.Top);
        canvas.Scale(bounds.Width / picture.Size.X, bounds.Height / picture.Size.Y);
        foreach (var shape in picture.Shapes)
        {
            using var restoreShape = new SKAutoCanvasRestore(canvas);
            if (shape.Kind is ShapeKind.Svg or ShapeKind.Picture)
            {
                PaintArtwork(canvas, shape);
            }
            else
            {
                PaintPath(canvas, shape);
            }
        }
    }

    private static void PaintPath(SKCanvas canvas, Shape shape)
    {
        using var path = ShapeOutlines.Of(shape);
        var bounds = path.TightBounds;
        Place(canvas, shape, bounds);
        using var outline = HasOutline(shape)
            ? Brushes.For(shape.OutlinePaint, Grown(shape, bounds)).Stroking(shape.OutlineWidth)
            : null;
        using var fill = HasFill(shape) ? Brushes.For(shape.FillPaint, bounds) : null;

        // One brush can carry the effects itself; two must be joined on a layer first, which is slower.
        if (outline != null && fill != null)
        {
            BeginEffects(canvas, shape, bounds);
        }
        else if ((outline ?? fill) is { } only)
        {
            using var blur = shape.BlurRadius > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Sigma(shape)) : null;
            only.MaskFilter = blur;
            Blend(only, shape);
        }

        foreach (var brush in (ReadOnlySpan<SKPaint?>)[outline, fill])
        {
            if (brush != null)
            {
                canvas.DrawPath(path, brush);
            }
        }
    }

    /// <summary>Artwork brings its own colours: a fill replaces them, and an outline follows its silhouette.</summary>
    private static void PaintArtwork(SKCanvas canvas, Shape shape)
    {
        var bounds = shape.Bounds.ToSkia();
        Place(canvas, shape, bounds);
        BeginEffects(canvas, shape, bounds);
        if (HasOutline(shape))
        {
            using var spread = Spread(shape.OutlineWidth);
            PaintSilhouette(canvas, shape, shape.OutlinePaint, spread);
        }

        if (HasFill(shape))
        {
            PaintSilhouette(canvas, shape, shape.FillPaint, null);
        }
        else
        {
            PaintContent(canvas, shape);
        }
    }

    private static void PaintSilhouette(SKCanvas canvas, Shape shape, Paint paint, SKImageFilter? spread)
    {
        var bounds = Grown(shape, shape.Bounds.ToSkia());
        using var spreading = new SKPaint { ImageFilter = spread };
        using var brush = Brushes.For(paint, bounds);
        brush.BlendMode = SKBlendMode.SrcIn;
        canvas.SaveLayer(bounds, null);
        canvas.SaveLayer(spreading);
        PaintContent(canvas, shape);
        canvas.Restore();
        canvas.DrawPaint(brush);
        canvas.Restore();
    }

    private static void PaintContent(SKCanvas canvas, Shape shape)
    {
        var bounds = shape.Bounds.ToSkia();
        if (shape.Inner is { } inner)
        {
            Paint(canvas, inner, bounds);
            return;
        }

        var drawing = SvgFiles.Get(shape.Source);
        var (across, down) = (bounds.Width / drawing.CullRect.Width, bounds.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing, SKMatrix.CreateScaleTranslation(across, down, bounds.Left, bounds.Top));
    }

    /// <summary>Copies stamped around a circle: Skia's own dilation would give square corners.</summary>
    private static SKImageFilter Spread(float reach)
    {
        const int Stamps = 16;
        var stamps = new SKImageFilter[Stamps];
        for (var i = 0; i < Stamps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Stamps);
            stamps[i] = SKImageFilter.CreateOffset(cos * reach, sin * reach);
        }

        return SKImageFilter.CreateMerge(stamps);
    }

    private static void Place(SKCanvas canvas, Shape shape, SKRect bounds)
    {
        canvas.Translate(shape.Offset.X, shape.Offset.Y);
        canvas.RotateDegrees(shape.Angle, bounds.MidX, bounds.MidY);
    }

    /// <summary>Opens a layer that is blurred, faded and inlaid as a whole when the canvas is restored.</summary>
    private static void BeginEffects(SKCanvas canvas, Shape shape, SKRect bounds)
    {
        if (shape is { BlurRadius: <= 0, Opacity: >= 1 })
        {
            return;
        }

        using var blur = shape.BlurRadius > 0 ? SKImageFilter.CreateBlur(Sigma(shape), Sigma(shape)) : null;
        using var layer = new SKPaint { ImageFilter = blur };
        Blend(layer, shape);
        var margin = 2 * shape.BlurRadius + 1;
        canvas.SaveLayer(SKRect.Inflate(Grown(shape, bounds), margin, margin), layer);
    }

    private static void Blend(SKPaint brush, Shape shape)
    {
        brush.ColorF = brush.ColorF.WithAlpha(brush.ColorF.Alpha * Math.Clamp(shape.Opacity, 0, 1));
    }

    private static SKRect Grown(Shape shape, SKRect bounds) => SKRect.Inflate(bounds, shape.OutlineWidth, shape.OutlineWidth);

    private static float Sigma(Shape shape) => shape.BlurRadius * SigmaPerRadius;

    private static bool HasFill(Shape shape) => shape.FillPaint.Kind != PaintKind.None;

    private static bool HasOutline(Shape shape) => shape.OutlinePaint.Kind != PaintKind.None && shape.OutlineWidth > 0;
}
