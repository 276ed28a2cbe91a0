using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>
/// Characters painted in white, for each size and outline in use. Once on the atlas page, a character keeps its pixels only
/// there; one that the page loses is painted again when it is next shown.
/// </summary>
internal sealed class CharacterRasters
{
    private const int MaxBytes = 2 << 20;

    private readonly Dictionary<CharacterKey, Raster> painted = [];
    private int bytes;

    public Raster Get(CharacterKey key)
    {
        if (painted.TryGetValue(key, out var raster))
        {
            if (!raster.IsLost)
            {
                return raster;
            }

            // Its pixels went with a wiped page, which it was not shown on.
            bytes -= raster.Bytes;
            raster.Dispose();
        }

        // A character is so quick to paint that starting afresh is as good as keeping track of use.
        if (bytes > MaxBytes)
        {
            foreach (var old in painted.Values)
            {
                old.Dispose();
            }

            painted.Clear();
            bytes = 0;
        }

        raster = painted[key] = Paint(key);
        bytes += raster.Bytes;
        return raster;
    }

    private static Raster Paint(CharacterKey key)
    {
        using var path = Fonts.Shared.Choose(key.Character.Value, key.Face, key.Japanese).Outline(key.Character.Value);
        var scale = key.Size / FontFile.Em;
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, key.Shift, 0));
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, key.Outline, key.Outline), outwards: true);
        var raster = new Raster(Math.Max(1, bounds.Width), Math.Max(1, bounds.Height))
        {
            Offset = new(bounds.Left, bounds.Top),
            MayLeaveOnPage = true,
        };
        raster.Paint(canvas =>
        {
            using var brush = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPath(path, brush);
            if (key.Outline > 0)
            {
                canvas.DrawPath(path, brush.Stroking(key.Outline));
            }
        });
        return raster;
    }
}
