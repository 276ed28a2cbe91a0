using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>The game's window: it feeds a runtime with input and time, and shows what the runtime draws.</summary>
public sealed class DesktopWindow : IDisposable
{
    private const int LeastWidth = 180;
    private const int LeastHeight = 320;
    private const int UncappedFrameRate = 240;
    private const int RestoringFrames = 60;

    private readonly WindowIcon icon = new();
    private readonly FramePacer pacer = new();
    private readonly GraphicsHost host;
    private readonly Renderer renderer;
    private readonly WindowInput input;
    private readonly WindowFile? placementFile;
    private WindowPlacement windowed;

    /// <summary>Frames left in which the window is brought back to its size and place, should the system have put it elsewhere.</summary>
    private int restoring;

    private long frameBegan;

    private DesktopWindow(RuntimeOptions options, PixelSize? size, WindowFile? placementFile)
    {
        FatalErrors.Watch(Task.Run(GlyphPackage.Preload));
        this.placementFile = placementFile;
        var kept = placementFile?.Read();
        host = GraphicsHost.Open(size ?? kept?.Size, kept?.FullScreen ?? false);
        Sdl.SetWindowMinimumSize(host.Window.Handle, LeastWidth, LeastHeight);

        // Not before: MonoGame centres its window anew as it sets it up.
        host.Starting = () => Place(kept, size);
        Runtime = new Runtime(options with { Fonts = Fonts.Shared });
        renderer = new Renderer(host.GraphicsDevice, exact: false, fault => Log.Error(fault.ToString()));
        input = new WindowInput(Runtime.Input, () => Frame, SwitchFullScreen);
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

    /// <summary>Whether the window covers its screen, without a border; Alt+Enter and F11 switch.</summary>
    public bool IsFullScreen => (Sdl.GetWindowFlags(host.Window.Handle) & Sdl.FullScreenFlag) != 0;

    /// <summary>The window's size and place now, or the window's that it was before it went full screen.</summary>
    public WindowPlacement Placement => IsFullScreen ? windowed with { FullScreen = true } : Windowed();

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
    /// <param name="size">Null takes the size that <paramref name="placementFile"/> kept, or fits the screen.</param>
    /// <param name="placementFile">Where the window's size, place and full screen are kept from one launch to the next.</param>
    /// <param name="fatal">What becomes of an exception that ends the game; without it, it is thrown on.</param>
    /// <param name="telling">How the player learns that the window cannot open.</param>
    /// <returns>The exit code. If the window cannot open, the reason has been told.</returns>
    public static int Run(
        RuntimeOptions options,
        PixelSize? size,
        Action<DesktopWindow> start,
        WindowFile? placementFile = null,
        FatalErrors? fatal = null,
        Telling? telling = null)
    {
        NativeHeap.KeepSmall();
        try
        {
            using var window = new DesktopWindow(options, size, placementFile);
            try
            {
                start(window);
                window.host.Run();
                window.KeepPlacement();
                return 0;
            }
            catch (Exception error) when (fatal is not null && error is not DisplayException)
            {
                // The runtime still stands, so that the saves it holds can be written. The box stands alone.
                window.KeepPlacement();
                Sdl.HideWindow(window.host.Window.Handle);
                return fatal.Handle(error);
            }
        }
        catch (DisplayException failure)
        {
            (telling ?? Telling.Printed).Tell(failure.Message);
            return 1;
        }
        catch (Exception error) when (fatal is not null)
        {
            // As the window is set up, before the game has a runtime, or as it is taken down.
            return fatal.Handle(error);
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
        FatalErrors.ThrowIfHanded();
        Restore();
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

    /// <summary>
    /// Puts the window where it was left, if that is on a screen now, or else in the middle of the first. A window that was
    /// left full screen opens so, and keeps its size and place for when it goes back to a window.
    /// </summary>
    private void Place(WindowPlacement? kept, PixelSize? size)
    {
        var handle = host.Window.Handle;
        Sdl.GetWindowSize(handle, out var width, out var height);
        var screens = Screens();
        var windowSize = size ?? kept?.Size ?? new(width, height);
        if (kept is { } placement && (placement with { Size = windowSize }).IsOnScreen(screens))
        {
            Sdl.SetWindowPosition(handle, placement.Left, placement.Top);
            windowed = new(false, windowSize, placement.Left, placement.Top);
        }
        else
        {
            Sdl.SetWindowPosition(handle, Sdl.Centred, Sdl.Centred);
            var (left, top, across, down) = screens.Count > 0 ? screens[0] : (0, 0, windowSize.Width, windowSize.Height);
            windowed = new(false, windowSize, left + (across - windowSize.Width) / 2, top + (down - windowSize.Height) / 2);
        }

        // A window made full screen has yet to be given its own size.
        if (kept is not { FullScreen: true })
        {
            windowed = Windowed();
        }
    }

    private static List<(int Left, int Top, int Width, int Height)> Screens()
    {
        var screens = new List<(int, int, int, int)>();
        Span<int> bounds = stackalloc int[4];
        for (var display = 0; display < Sdl.GetNumVideoDisplays(); display++)
        {
            if (Sdl.GetDisplayBounds(display, bounds) == 0)
            {
                screens.Add((bounds[0], bounds[1], bounds[2], bounds[3]));
            }
        }

        return screens;
    }

    /// <summary>
    /// The window's size, and the place of its frame: a window manager on X11 puts a window by the frame around it, so
    /// the place is kept so, or the window would slide by its title bar at every launch. Elsewhere the frame is not counted.
    /// </summary>
    private WindowPlacement Windowed()
    {
        var handle = host.Window.Handle;
        Sdl.GetWindowSize(handle, out var width, out var height);
        Sdl.GetWindowPosition(handle, out var left, out var top);
        if (OperatingSystem.IsLinux() && Sdl.GetWindowBordersSize(handle, out var above, out var beside, out _, out _) == 0)
        {
            (left, top) = (left - beside, top - above);
        }

        return new(false, new(width, height), left, top);
    }

    /// <summary>Full screen on the window's own screen, at its resolution; the view keeps its frame and border in it.</summary>
    private void SwitchFullScreen()
    {
        var handle = host.Window.Handle;
        if (IsFullScreen)
        {
            Sdl.SetWindowFullscreen(handle, 0);
            restoring = RestoringFrames;
            Restore();
        }
        else
        {
            (windowed, restoring) = (Windowed(), 0);
            if (Sdl.SetWindowFullscreen(handle, Sdl.DesktopFullScreen) != 0)
            {
                Log.Warning("The window could not go full screen.");
            }
        }
    }

    /// <summary>
    /// A window manager lets go of full screen in its own time, and may then give the window the size that it had when it
    /// was made, so the window's own size and place are asked for again until the size holds.
    /// </summary>
    private void Restore()
    {
        if (restoring == 0 || IsFullScreen)
        {
            return;
        }

        restoring--;
        if (Windowed().Size == windowed.Size)
        {
            restoring = 0;
            return;
        }

        var handle = host.Window.Handle;
        Sdl.SetWindowSize(handle, windowed.Size.Width, windowed.Size.Height);
        Sdl.SetWindowPosition(handle, windowed.Left, windowed.Top);
    }

    private void KeepPlacement()
    {
        if (placementFile?.Write(Placement) is { } why)
        {
            Log.Warning(why);
        }
    }

    private void Draw() => renderer.Draw(Runtime.Draw(), Frame);

    private void Shown()
    {
        FrameTime = Stopwatch.GetElapsedTime(frameBegan);
        FrameShown?.Invoke();
    }
}
