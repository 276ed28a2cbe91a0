namespace Velmora.Desktop;

/// <summary>
/// One picture in one look, painted in steps of size. A picture that grows or shrinks is stretched from the step above,
/// so it is not painted anew for each frame.
/// </summary>
internal sealed class PictureSteps(Picture picture, Look look, float density)
{
    /// <summary>The step of the natural size; there are three steps to each doubling.</summary>
    public const int Natural = 12;

    public const int Count = Natural + 7;
    private const float StepsPerDoubling = 3;

    /// <summary>A picture may be enlarged by this share of a step, about 3 %, before the next one is taken.</summary>
    private const float Slack = 0.12f;

    /// <summary>The longest side of a raster in canvas units, a little more than the view, and in pixels.</summary>
    private const float MaxSide = 2400;
    private const float MaxPixels = 4000;

    /// <summary>A preview has about this area in canvas units, or this share of a large picture's.</summary>
    private const float PreviewArea = 72 * 72;
    private const float LeastPreviewShare = 1 / 40f;

    /// <summary>Painting a backdrop takes several times its own memory for a moment, so only one is painted at a time.</summary>
    private const int LeastAreaPaintedAlone = 700 * 700;

    private static readonly Lock LargePainting = new();

    private readonly (long Since, long Last)[] wanted = new (long, long)[Count];

    public Look Look => look;

    public Raster?[] Rasters { get; } = new Raster?[Count];

    /// <summary>The last frame that showed the picture, at whatever step.</summary>
    public long LastShown { get; set; } = -1;

    /// <summary>The steps that are being painted in the background.</summary>
    public bool[] Ordered { get; } = new bool[Count];

    /// <summary>The step that is painted ahead: small enough to keep for every picture, and good enough for a frame or two.</summary>
    public int Preview { get; } = Natural + (int)MathF.Round(
        MathF.Log2(Math.Clamp(PreviewArea / (picture.Size.X * picture.Size.Y), LeastPreviewShare, 1)) / 2 * StepsPerDoubling);

    public int StepFor(float detail)
    {
        if (picture == Picture.Blank)
        {
            return Natural;
        }

        var largest = MathF.Min(MaxSide, MaxPixels / density) / MathF.Max(picture.Size.X, picture.Size.Y);
        var step = MathF.Ceiling(MathF.Log2(MathF.Min(detail, largest)) * StepsPerDoubling - Slack);
        return (int)Math.Clamp(Natural + step, 0, Count - 1);
    }

    /// <summary>The nearest step that is painted, a larger one if there is any.</summary>
    public Raster? Nearest(int step, out bool isTooSmall)
    {
        for (var i = 0; i < Count; i++)
        {
            var candidate = step + i < Count ? step + i : Count - 1 - i;
            if (Rasters[candidate] is { } raster)
            {
                isTooSmall = candidate < step;
                return raster;
            }
        }

        isTooSmall = true;
        return null;
    }

    /// <summary>Notes that the step is wanted in this frame, and tells for how many frames in a row it has been.</summary>
    public long Want(int step, long frame)
    {
        var (since, last) = wanted[step];
        wanted[step] = (last < frame - 1 ? frame : since, frame);
        return frame - wanted[step].Since;
    }

    public long BytesAt(int step) => (long)(SizeAt(step).X * SizeAt(step).Y) * sizeof(uint);

    public Raster Paint(int step)
    {
        var size = SizeAt(step);
        if (!IsLarge(step))
        {
            return Raster.Of(picture, look, (int)size.X, (int)size.Y);
        }

        lock (LargePainting)
        {
            return Raster.Of(picture, look, (int)size.X, (int)size.Y);
        }
    }

    /// <summary>Whether the step is as large as a backdrop, which is painted alone and lets go of those that no longer show.</summary>
    public bool IsLarge(int step) => SizeAt(step).X * SizeAt(step).Y >= LeastAreaPaintedAlone;

    private Vector2 SizeAt(int step)
    {
        var scale = density * MathF.Pow(2, (step - Natural) / StepsPerDoubling);
        return Vector2.Clamp(Vector2.Round(picture.Size * scale), Vector2.One, new(MaxPixels));
    }
}
