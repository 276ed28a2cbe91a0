namespace Velmora.Desktop;

/// <summary>
/// Chooses the raster for a character and says where it goes. Text at rest is painted for its size and set on the pixel grid;
/// text that grows or shrinks is stretched from its natural size, so that an animation paints nothing new.
/// </summary>
/// <param name="exact">Takes all text to be at rest.</param>
internal sealed class TextSetter(bool exact)
{
    private const float LargestSize = 400;
    private const float MostEnlargement = 1.3f;

    /// <summary>Text up to this size is placed to a third of a pixel along its line, or its spacing would look uneven.</summary>
    private const float LargestFineSize = 36;
    private const float FinePlaces = 3;

    private readonly CharacterRasters rasters = new();
    private HashSet<float> scales = [];
    private HashSet<float> scalesBefore = [];

    public void BeginFrame()
    {
        (scales, scalesBefore) = (scalesBefore, scales);
        scales.Clear();
    }

    /// <param name="em">The character's em square, in pixels.</param>
    public (Raster Raster, Quad Quad) Set(in DrawItem item, in Quad em)
    {
        var (pen, across, down) = (em.BottomLeft, em.BottomRight - em.BottomLeft, em.BottomLeft - em.TopLeft);
        var shown = MathF.Max(across.Length(), down.Length());
        scales.Add(item.Detail);
        var isAtRest = exact || scalesBefore.Contains(item.Detail);
        var size = Quantised(isAtRest ? shown : shown / item.Detail * Doublings(item.Detail));
        var shift = 0f;
        if (isAtRest && shown <= LargestSize && em.IsUpright && across.X > 0 && MathF.Abs(across.X - down.Y) < 0.5f)
        {
            var places = size <= LargestFineSize ? FinePlaces : 1;
            var place = Quad.Round(new(pen.X * places, pen.Y));
            pen = new(MathF.Floor(place.X / places), place.Y);
            shift = (place.X - pen.X * places) / places;
            (across, down) = (Vector2.UnitX, Vector2.UnitY);
        }
        else
        {
            (across, down) = (across / size, down / size);
        }

        var raster = rasters.Get(new(item.Character, item.Face, item.Japanese, size, RoundTo(item.Outline * size, 0.25f), shift));
        var corner = pen + across * raster.Offset.X + down * raster.Offset.Y;
        return (raster, Quad.Spanning(corner, across * raster.Width, down * raster.Height));
    }

    /// <summary>1, 2, 4 and so on: the least of them that is not stretched too far at that scale.</summary>
    private static float Doublings(float scale) => MathF.Max(1, MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale / MostEnlargement))));

    private static float Quantised(float size) => Math.Clamp(RoundTo(size, size <= LargestFineSize ? 0.5f : 1), 1, LargestSize);

    private static float RoundTo(float value, float step) => MathF.Round(value / step) * step;
}
