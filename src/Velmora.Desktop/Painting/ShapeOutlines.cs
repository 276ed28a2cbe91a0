/*
 * Builds a path according to the shape's kind. Path data keeps its own coordinates and ignores the
 * bounds, while ovals and rounded rectangles are drawn straight to them. Lettering is first laid
 * out glyph by glyph at font scale, then scaled and centred in the bounds by the same step as a
 * single glyph.
 */
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>Turns shapes into paths, in the canvas units of their picture.</summary>
internal static class ShapeOutlines
{
    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>A new path, which the caller disposes of.</summary>
    public static SKPath Of(Shape shape)
    {
        var bounds = shape.Bounds.ToSkia();
        switch (shape.Kind)
        {
            case ShapeKind.Path:
                return SKPath.ParseSvgPathData(shape.Source) ?? throw new FormatException($"\"{shape.Source}\" is not path data.");
            case ShapeKind.Glyph:
                return Fitted(GlyphPackage.Outline(shape.Source), SKRect.Create(GlyphPackage.Side, GlyphPackage.Side), bounds);
            case ShapeKind.Lettering:
                using (var text = Lettering(shape.Source))
                {
                    return Fitted(text, text.TightBounds, bounds);
                }

            default:
                return Rounded(shape, bounds);
        }
    }

    private static SKPath Rounded(Shape shape, SKRect bounds)
    {
        using var builder = new SKPathBuilder();
        if (shape.Kind == ShapeKind.Oval)
        {
            builder.AddOval(bounds);
        }
        else
        {
            builder.AddRoundRect(bounds, shape.CornerRadius, shape.CornerRadius);
        }

        return builder.Detach();
    }

    private static SKPath Lettering(string text)
    {
        using var builder = new SKPathBuilder();
        var advances = new float[text.Length];
        Fonts.Shared.Measure(text, Typeface.Title, japanese: false, advances);
        var pen = 0f;
        // A surrogate pair is one character but two entries in the advances, so the index moves by
        // two and the pen takes the first entry.
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            var character = char.IsSurrogatePair(text, i) ? char.ConvertToUtf32(text[i], text[i + 1]) : text[i];
            using var outline = Fonts.Shared.Choose(character, Typeface.Title, japanese: false).Outline(character);
            builder.AddPath(outline, pen, 0);
            pen += advances[i] * FontFile.Em;
        }

        return builder.Detach();
    }

    private static SKPath Fitted(SKPath path, SKRect from, SKRect to)
    {
        // The smaller ratio keeps the proportions: 100 by 50 into 200 by 200 gives 2, so 200 by
        // 100, centred. An empty source, such as lettering of spaces only, would divide by zero
        // and keeps scale 1.
        var scale = from.Width > 0 && from.Height > 0 ? MathF.Min(to.Width / from.Width, to.Height / from.Height) : 1;
        // Transform changes a path in place, so it works on a copy and the outline passed in stays
        // as it was.
        var fitted = new SKPath(path);
        fitted.Transform(SKMatrix.CreateScaleTranslation(scale, scale, to.MidX - from.MidX * scale, to.MidY - from.MidY * scale));
        return fitted;
    }
}
