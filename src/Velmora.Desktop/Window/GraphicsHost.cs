using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Velmora.Desktop;

/// <summary>MonoGame's window and graphics device. The window stays hidden until it is run.</summary>
internal sealed class GraphicsHost : Microsoft.Xna.Framework.Game
{
    private const string NoDisplay = "Velmora needs a display to open its window on, and found none.";
    private const string NoOpenGl = "Velmora needs OpenGL 2.1 or later, and could not start it: check your graphics driver.";

    /// <summary>The share of the screen's height that the window first takes; the rest is for its title bar.</summary>
    private const float ScreenShare = 0.92f;

    private readonly GraphicsDeviceManager graphics;

    private GraphicsHost()
    {
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = "Velmora";
        Window.AllowUserResizing = true;
    }

    /// <summary>Called once MonoGame has set its window up, before the window is shown.</summary>
    public Action? Starting { get; set; }

    public Action? Updating { get; set; }

    public Action? Drawing { get; set; }

    public Action? Shown { get; set; }

    private bool IsMinimized => (Sdl.GetWindowFlags(Window.Handle) & Sdl.MinimizedFlag) != 0;

    /// <summary>Without a display, SDL falls back on drivers that show nothing.</summary>
    private static bool HasDisplay => Sdl.VideoDriver is not (null or "offscreen" or "dummy");

    /// <param name="size">In pixels; null fits the screen.</param>
    /// <param name="fullScreen">Shown at once over the whole screen, without a border, <paramref name="size"/> kept for later.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL.</exception>
    public static GraphicsHost Open(PixelSize? size, bool fullScreen = false)
    {
        if (OperatingSystem.IsLinux() && Array.TrueForAll(["DISPLAY", "WAYLAND_DISPLAY"], IsUnset))
        {
            throw new DisplayException(NoDisplay);
        }

        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_IME_SHOW_UI", "1");
        try
        {
            var host = new GraphicsHost();

            if (!HasDisplay)
            {
                throw new DisplayException(NoDisplay);
            }

            (host.graphics.PreferredBackBufferWidth, host.graphics.PreferredBackBufferHeight) = size ?? FitScreen();
            (host.graphics.HardwareModeSwitch, host.graphics.IsFullScreen) = (false, fullScreen);
            host.graphics.ApplyChanges();
            return host;
        }
        catch (Exception fault) when (fault is not DisplayException)
        {
            throw new DisplayException(HasDisplay ? NoOpenGl : NoDisplay, fault);
        }
    }

    protected override void BeginRun()
    {
        Starting?.Invoke();
        base.BeginRun();
    }

    protected override void Update(GameTime gameTime) => Updating?.Invoke();

    protected override bool BeginDraw() => !IsMinimized && base.BeginDraw();

    protected override void Draw(GameTime gameTime) => Drawing?.Invoke();

    protected override void EndDraw()
    {
        base.EndDraw();
        Shown?.Invoke();
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static PixelSize FitScreen()
    {
        Span<int> screen = [0, 0, 1280, 720];
        Sdl.GetDisplayUsableBounds(0, screen);
        var view = ViewFrame.Fit(screen[2], (int)(screen[3] * ScreenShare));
        return new(view.Width, view.Height);
    }
}
