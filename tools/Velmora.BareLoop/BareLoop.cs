/*
 * Measures what a plain drawing loop costs in processor time. Main reads the size, frame rate and
 * duration, and Run then has the framework call LoadContent once and Update and Draw repeatedly.
 * Update paces the loop, advances the time that Draw uses for the drift, and opens and closes the
 * measurement; Draw counts the frames that Update divides by the time taken.
 */
using System.Diagnostics;
using System.Text.Json;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Velmora.Desktop;

namespace Velmora.BareLoop;

/// <summary>
/// A window that draws one texture over all of it and 150 drifting sprites at the game's frame rate, and nothing else.
/// After a short warm-up it measures its own processor time over the wall time, prints that, and quits.
/// </summary>
internal sealed class BareLoop : Game
{
    private const int Sprites = 150;
    private const int SpriteSide = 64;
    private const double WarmUp = 3;

    private readonly GraphicsDeviceManager graphics;
    private readonly FramePacer pacer = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly int framesPerSecond;
    private readonly double seconds;
    private SpriteBatch? batch;
    private Texture2D? backdrop;
    private Texture2D? sprite;
    private float time;
    private int frames;
    /// <summary>
    /// Processor and wall time at the start of the measurement; null means that the warm-up is
    /// still running.
    /// </summary>
    private (TimeSpan Processor, double Wall)? began;

    public BareLoop(int width, int height, int framesPerSecond, double seconds)
    {
        (this.framesPerSecond, this.seconds) = (framesPerSecond, seconds);
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
        };
        // Switches off the framework's fixed step and its sleep in an unfocused window, which
        // would otherwise interfere with the pace set by pacer.Wait.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    public static int Main(string[] args)
    {
        // A missing or unreadable argument falls back to its default, so running without arguments
        // gives 720 by 1280 at 45 frames per second for 20 seconds.
        int Number(int at, int fallback) => args.Length > at && int.TryParse(args[at], out var value) ? value : fallback;
        using var game = new BareLoop(Number(0, 720), Number(1, 1280), Number(2, 45), Number(3, 20));
        game.Run();
        return 0;
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        var (width, height) = (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight);
        // The terms stay within a byte: red runs from 20 to 79, green from 10 to 33 and blue from
        // 40 to 119.
        backdrop = Filled(width, height, (x, y) => new Color(20 + 60 * y / height, 10 + (x ^ y) % 24, 40 + 80 * x / width));
        sprite = Filled(SpriteSide, SpriteSide, (x, y) =>
        {
            var (dx, dy) = (x - SpriteSide / 2f, y - SpriteSide / 2f);
            // Full up to 31 pixels from the centre and gone at 32, which leaves a soft rim one
            // pixel wide. Multiplying the colour scales its alpha too, giving the premultiplied
            // form that BlendState.AlphaBlend expects.
            var alpha = Math.Clamp(SpriteSide / 2f - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
            return new Color(0.9f, 0.6f, 0.2f) * alpha;
        });
    }

    protected override void Update(GameTime gameTime)
    {
        time += pacer.Wait(framesPerSecond);
        var wall = clock.Elapsed.TotalSeconds;
        if (began is null && wall >= WarmUp)
        {
            (began, frames) = ((Process.GetCurrentProcess().TotalProcessorTime, wall), 0);
        }
        else if (began is { } start && wall - start.Wall >= seconds)
        {
            // Divides by the time really taken, which slightly exceeds the requested one: 5
            // processor seconds over 20 give 0.25 cores.
            var (processor, took) = ((Process.GetCurrentProcess().TotalProcessorTime - start.Processor).TotalSeconds, wall - start.Wall);
            using var process = Process.GetCurrentProcess();
            var peak = process.PeakWorkingSet64 / (1 << 20);
            Console.WriteLine(JsonSerializer.Serialize(new { Cores = processor / took, FramesPerSecond = frames / took, PaintedShare = 1.0, PeakMegabytes = peak }));
            Exit();
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        frames++;
        GraphicsDevice.Clear(Color.Black);
        batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend);
        batch.Draw(backdrop, Vector2.Zero, Color.White);
        // Taking off the sprite's side keeps it inside the window horizontally. At a height of
        // 1280 the rows lie about 8 pixels apart, and each sprite bobs by up to 8.
        var (width, height) = (graphics.PreferredBackBufferWidth - SpriteSide, graphics.PreferredBackBufferHeight - SpriteSide);
        for (var i = 0; i < Sprites; i++)
        {
            var phase = time * 0.3f + i * 0.7f;
            var place = new Vector2((0.5f + 0.5f * MathF.Sin(phase + i)) * width, (i + 0.5f) / Sprites * height + 8 * MathF.Cos(phase));
            batch.Draw(sprite, place, Color.White);
        }

        batch.End();
    }

    protected override void UnloadContent()
    {
        batch?.Dispose();
        backdrop?.Dispose();
        sprite?.Dispose();
    }

    private Texture2D Filled(int width, int height, Func<int, int, Color> colour)
    {
        var pixels = new Color[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            // SetData takes the pixels row by row, so index i is column i % width of row i /
            // width.
            pixels[i] = colour(i % width, i / width);
        }

        var texture = new Texture2D(GraphicsDevice, width, height);
        texture.SetData(pixels);
        return texture;
    }
}
