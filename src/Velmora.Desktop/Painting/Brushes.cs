using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>Turns our paints and looks into Skia's.</summary>
internal static class Brushes
{
    private const float LumaRed = 0.3f;
    private const float LumaGreen = 0.59f;
    private const float LumaBlue = 0.11f;

    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
    [
        LumaRed, LumaGreen, LumaBlue, 0, 0,
        LumaRed, LumaGreen, LumaBlue, 0, 0,
        LumaRed, LumaGreen, LumaBlue, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    // A dusky violet, which sinks into the panels where plain grey would stand out.
    private static readonly SKColorFilter Dimmed = SKColorFilter.CreateColorMatrix(
    [
        0.13f, 0.2f, 0.12f, 0, 0.03f,
        0.11f, 0.18f, 0.12f, 0, 0.02f,
        0.16f, 0.26f, 0.17f, 0, 0.06f,
        0, 0, 0, 1, 0,
    ]);

    // Light parts turn a hot orange and the rest red, while outlines stay dark.
    private static readonly SKColorFilter Angry = SKColorFilter.CreateColorMatrix(
    [
        0.8f, 0.7f, 0.25f, 0, 0.03f,
        0.1f, 0.4f, 0.05f, 0, -0.06f,
        0.05f, 0.1f, 0.2f, 0, -0.04f,
        0, 0, 0, 1, 0,
    ]);

    private static readonly SKColorFilter Silhouette = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);

    public static SKColorFilter? Filter(Look look) => look switch
    {
        Look.Grey => Grey,
        Look.Dimmed => Dimmed,
        Look.Angry => Angry,
        Look.Silhouette => Silhouette,
        _ => null,
    };

    /// <summary>A new brush whose ramp, if it has one, spans <paramref name="bounds"/>.</summary>
    public static SKPaint For(Paint paint, SKRect bounds)
    {
        var brush = new SKPaint { IsAntialias = true };
        if (paint.Kind == PaintKind.Solid)
        {
            brush.ColorF = ToSkia(paint.Start);
            return brush;
        }

        SKColor[] stops = [Stop(paint.Start, paint.Middle), (SKColor)ToSkia(paint.Middle), Stop(paint.End, paint.Middle)];
        using var ramp = paint.Kind == PaintKind.Linear ? Linear(stops, bounds, paint.Angle) : Radial(stops, bounds);
        brush.Shader = ramp;
        return brush;
    }

    public static SKPaint Stroking(this SKPaint brush, float reach)
    {
        brush.Style = SKPaintStyle.Stroke;
        brush.StrokeWidth = 2 * reach;
        brush.StrokeJoin = SKStrokeJoin.Round;
        brush.StrokeCap = SKStrokeCap.Round;
        return brush;
    }

    private static SKColorF ToSkia(Color color) => new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    /// <summary>A clear end takes the hue of the middle, so that a ramp fades out without passing through another colour.</summary>
    private static SKColor Stop(Color end, Color middle) => (SKColor)ToSkia(end.A <= 0 ? middle.WithAlpha(0) : end);

    private static SKShader Linear(SKColor[] stops, SKRect bounds, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var reach = (MathF.Abs(sin) * bounds.Width + MathF.Abs(cos) * bounds.Height) / 2;
        var center = new SKPoint(bounds.MidX, bounds.MidY);
        var half = new SKPoint(-sin * reach, cos * reach);
        return SKShader.CreateLinearGradient(center - half, center + half, stops, SKShaderTileMode.Clamp);
    }

    private static SKShader Radial(SKColor[] stops, SKRect bounds)
    {
        const float LeastSide = 0.01f;
        var toBounds = SKMatrix.CreateScaleTranslation(
            MathF.Max(bounds.Width, LeastSide) / 2, MathF.Max(bounds.Height, LeastSide) / 2, bounds.MidX, bounds.MidY);
        return SKShader.CreateRadialGradient(SKPoint.Empty, 1, stops, null, SKShaderTileMode.Clamp, toBounds);
    }
}
