using SkiaSharp;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Where a shot is staged: a fresh runtime that is stepped by hand, in front of the real renderer.</summary>
internal sealed class Studio : IDisposable
{
    private const float FrameTime = 1 / 60f;

    /// <summary>Moments are laid side by side up to this many pixels, then in further rows.</summary>
    private const int WidestStrip = 2200;
    private const int Gap = 6;

    private readonly ScreenCapture capture;
    private readonly List<SKBitmap> moments = [];

    public Studio(ScreenCapture capture, Language language)
    {
        (this.capture, Language) = (capture, language);
        Runtime = new Runtime(new RuntimeOptions { Seed = 1, Fonts = Fonts.Shared });
        Runtime.PreferJapanese = language == Language.Janpanese;
    }

    public Runtime Runtime { get; }
    public Language Language { get; }

    /// <summary>Texts that were on screen in a snapped moment and did not fit their box.</summary>
    public SortedSet<string> Overflows { get; } = [];

    public void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Max(1, MathF.Round(seconds / FrameTime)); frame++)
        {
            Runtime.Step(FrameTime);
        }
    }

    public void RunUntil(Func<bool> isDone, float limit = 60)
    {
        for (var time = 0f; !isDone(); time += FrameTime)
        {
            if (time > limit)
            {
                throw new TimeoutException($"What the shot waits for did not happen within {limit} seconds.");
            }

            Runtime.Step(FrameTime);
        }
    }

    /// <summary>Clicks where the node stands, then runs on for <paramref name="settle"/> seconds.</summary>
    public void Click(Node node, float settle = 0.6f)
    {
        Runtime.Input.Click(node is Widget widget ? widget.ToWorld(widget.Bounds.Center) : node.Position);
        Run(settle);
    }

    /// <summary>Keeps this moment: the whole window, or a part of the world.</summary>
    public void Snap(Rect? crop = null)
    {
        var whole = capture.Take(Runtime.Draw());
        moments.Add(crop is { } part ? Crop(whole, part) : whole);
        Overflows.UnionWith(Scene.FindAll<Label>().Where(label => IsShown(label) && label.Overflows).Select(label => label.Text));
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
            Run(FrameTime);
            Snap();
        }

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

    public void Dispose()
    {
        moments.ForEach(moment => moment.Dispose());
        Runtime.Dispose();
    }

    private static bool IsShown(Label label) =>
        label is { IsActiveInTree: true, Enabled: true, WorldScale.X: not 0 } && View.Bounds.Contains(label.Position);

    private SKBitmap Crop(SKBitmap whole, Rect world)
    {
        using (whole)
        {
            var pixels = Rect.Between(capture.Frame.ToPixels(world.Min), capture.Frame.ToPixels(world.Max));
            var part = new SKBitmap();
            whole.ExtractSubset(part, SKRectI.Create((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height));
            return part;
        }
    }
}
