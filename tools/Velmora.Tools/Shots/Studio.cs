using SkiaSharp;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Where a shot is staged: a fresh session in front of the real renderer, or of none, to stage the scene alone.</summary>
internal sealed class Studio(ScreenCapture? capture, Language language)
    : Session(new SessionOptions { Language = language, Fonts = Fonts.Shared })
{
    /// <summary>Moments are laid side by side up to this many pixels, then in further rows.</summary>
    private const int WidestStrip = 2200;
    private const int Gap = 6;

    private readonly List<SKBitmap> moments = [];

    public Language Language { get; } = language;

    /// <summary>Called at each moment that is kept, before its picture is taken.</summary>
    public Action? Snapping { get; init; }

    /// <summary>Texts that were on screen in a snapped moment and did not fit their box.</summary>
    public SortedSet<string> Overflows { get; } = [];

    /// <summary>Keeps this moment: the whole window, or a part of the world.</summary>
    public void Snap(Rect? crop = null)
    {
        Snapping?.Invoke();
        if (capture is null)
        {
            return;
        }

        var whole = capture.Take(Runtime.Draw());
        moments.Add(crop is { } part ? Crop(whole, part) : whole);
        Overflows.UnionWith(Scene.FindAll<Label>().Where(label => IsShown(label) && label.Overflows).Select(label => label.Text));
    }

    /// <summary>
    /// The share of the window that the last frame painted again; the rest was kept from the frame before. Null where no
    /// renderer draws the frames.
    /// </summary>
    public double? PaintedShare => capture?.PaintedShare;

    /// <summary>Runs on for so many frames, each drawn as the window draws it, and keeps no moment.</summary>
    public void Show(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            capture?.Show(Runtime.Draw());
        }
    }

    /// <summary>Runs on, and keeps a moment after each <paramref name="interval"/>.</summary>
    public void Strip(int count, float interval, Rect? crop = null)
    {
        for (var i = 0; i < count; i++)
        {
            Run(interval);
            Snap(crop);
        }
    }

    public void Save(string path)
    {
        if (moments.Count == 0)
        {
            Step();
            Snap();
        }

        capture?.CheckWipe(Runtime.Draw());

        var pitch = new SKSizeI(moments.Max(moment => moment.Width) + Gap, moments.Max(moment => moment.Height) + Gap);
        var columns = Math.Clamp(WidestStrip / pitch.Width, 1, moments.Count);
        var rows = (moments.Count + columns - 1) / columns;
        using var strip = new SKBitmap(columns * pitch.Width - Gap, rows * pitch.Height - Gap, isOpaque: true);
        using var canvas = new SKCanvas(strip);
        canvas.Clear(SKColors.Black);
        foreach (var (index, moment) in moments.Index())
        {
            canvas.DrawBitmap(moment, index % columns * pitch.Width, index / columns * pitch.Height, SKSamplingOptions.Default);
        }

        Png.Save(strip, path);
    }

    public override void Dispose()
    {
        moments.ForEach(moment => moment.Dispose());
        base.Dispose();
    }

    private static bool IsShown(Label label) =>
        label is { IsActiveInTree: true, Enabled: true, WorldScale.X: not 0 } && View.Bounds.Contains(label.Position);

    private SKBitmap Crop(SKBitmap whole, Rect world)
    {
        using (whole)
        {
            var frame = capture!.Frame;
            var pixels = Rect.Between(frame.ToPixels(world.Min), frame.ToPixels(world.Max));
            var part = new SKBitmap();
            whole.ExtractSubset(part, SKRectI.Create((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height));
            return part;
        }
    }
}
