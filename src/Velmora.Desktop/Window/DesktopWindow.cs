using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>The game's window: it feeds a runtime with input and time, and shows what the runtime draws.</summary>
public sealed class DesktopWindow : IDisposable
{
    private const int LeastWidth = 180;
    private const int LeastHeight = 320;
    private const int UncappedFrameRate = 240;

    private readonly WindowIcon icon = new();
    private readonly FramePacer pacer = new();
    private readonly GraphicsHost host;
    private readonly Renderer renderer;
    private readonly WindowInput input;
    private long frameBegan;

    private DesktopWindow(RuntimeOptions options, PixelSize? size)
    {
        Task.Run(GlyphPackage.Preload);
        host = GraphicsHost.Open(size);
        Sdl.SetWindowMinimumSize(host.Window.Handle, LeastWidth, LeastHeight);
        Runtime = new Runtime(options with { Fonts = Fonts.Shared });
        renderer = new Renderer(host.GraphicsDevice, exact: false, fault => Log.Error(fault.ToString()));
        input = new WindowInput(Runtime.Input, () => Frame);
        (host.Updating, host.Drawing, host.Shown) = (Update, Draw, Shown);
    }

    /// <summary>A frame has gone to the screen.</summary>
    public event Action? FrameShown;

    public Runtime Runtime { get; }

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>How many frames were laid out again because the atlas page overflowed.</summary>
    public int FreshStarts => renderer.FreshStarts;

    /// <summary>How many pixels the last frame painted again; the rest were kept from the frame before.</summary>
    public long PaintedPixels => renderer.PaintedPixels;

    /// <summary>How long the last frame took to step, draw and show, without the sleep before it.</summary>
    public TimeSpan FrameTime { get; private set; }

    /// <summary>Where the view lies in the window now.</summary>
    public ViewFrame Frame
    {
        get
        {
            Sdl.GetWindowSize(host.Window.Handle, out var width, out var height);
            return ViewFrame.Fit(width, height);
        }
    }

    /// <summary>Opens the window, lets <paramref name="start"/> set up its runtime, and runs until either asks to quit.</summary>
    /// <param name="size">Null fits the screen.</param>
    /// <returns>The exit code. If the window cannot open, the reason has been printed.</returns>
    public static int Run(RuntimeOptions options, PixelSize? size, Action<DesktopWindow> start)
    {
        NativeHeap.KeepSmall();
        try
        {
            using var window = new DesktopWindow(options, size);
            start(window);
            window.host.Run();
            return 0;
        }
        catch (DisplayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    public void Dispose()
    {
        input.Dispose();
        Runtime.Dispose();
        renderer.Dispose();
        host.Dispose();
    }

    private void Update()
    {
        var seconds = pacer.Wait(Runtime.FrameRate > 0 ? Runtime.FrameRate : UncappedFrameRate);
        frameBegan = Stopwatch.GetTimestamp();
        icon.ShowWhenReady(host.Window.Handle);
        input.Gather();
        Runtime.Step(seconds);
        if (Runtime.QuitRequested)
        {
            host.Exit();
        }
    }

    private void Draw() => renderer.Draw(Runtime.Draw(), Frame);

    private void Shown()
    {
        FrameTime = Stopwatch.GetElapsedTime(frameBegan);
        FrameShown?.Invoke();
    }
}
