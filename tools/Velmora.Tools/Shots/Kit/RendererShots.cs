/*
 * Puts the renderer's features on one screen and checks that it keeps unchanged frames. Stage
 * builds the common scene of sprites, texts, a clipped window and a moving comet, and returns the
 * backdrop so that a shot can move it. Expect shows frames and throws if the last one was not
 * painted as foreseen, which makes the shot fail. The static pictures and colours are shared by
 * the shots.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Everything the renderer can do, on one screen.</summary>
internal sealed class RendererShots : IShots
{
    /// <summary>
    /// Leaves 30 on either side of a text within the 1020 wide plates.
    /// </summary>
    private const float TextWidth = 960;

    /// <summary>More than the quiet frames after which the renderer keeps the frame again.</summary>
    private const int FramesToRest = 120;

    private static readonly Color Ink = Color.Hex(0x120d1c);
    private static readonly Color Gold = Color.Hex(0xffd257);

    private static readonly Picture Glow = Picture.Of(64, 64, Shape.Circle(32, 32, 32).Fill(Paint.Radial(Color.White, Color.Clear)));

    /// <summary>
    /// The rounded corners end 32 pixels in, 6 of margin and 26 of radius, which is inside the 36
    /// given to Sliced. A larger radius needs a larger slice, or the corners stretch with the
    /// plate.
    /// </summary>
    private static readonly Picture Plate = Picture.Of(
        96, 96, Shape.Box(new(6, 6, 84, 84), 26).Fill(Color.Hex(0x2b1f4a)).Outline(Gold, 4)).Sliced(36);

    public IEnumerable<Shot> All() =>
    [
        new("renderer-sampler", studio =>
        {
            Stage();
            studio.Run(0.9f);
        }),
        new("renderer-dissolve", studio =>
        {
            var hero = Scene.Add(new Sprite(Drawings.Hunter, 4));
            hero.Animate(0, 1, 1, share => hero.Dissolve = share);
            // Seven moments at 0.13 seconds end at 0.91, before the one second animation is over.
            studio.Strip(7, 0.13f, Rect.Around(Vector2.Zero, new(4.4f)));
        }),
        new("renderer-kept-again", studio =>
        {
            // A jolt of the backdrop, between two lulls, lets both the kept frame and the settled scenery go; the second lull
            // makes them again, and the frame painted in it where it changed must match the whole frame.
            var backdrop = Stage();
            // Outlasts the comet's one second of movement, which would otherwise keep changing the
            // frame.
            studio.Run(1.2f);
            Expect("kept in the first lull", studio, isKept: true);
            backdrop.Position += new Vector2(0, 1);
            Expect("painted straight as the backdrop moves", studio, isKept: false);
            // Moving back is a change too, so the renderer has to come to rest anew.
            backdrop.Position -= new Vector2(0, 1);
            Expect("kept in the second lull", studio, isKept: true);
            // Snapped here because Save, finding no moment, would step the scene once more first.
            studio.Snap();
        }),
    ];

    /// <summary>Shows enough frames for the renderer to come to rest, or one, and checks whether the last one was kept.</summary>
    private static void Expect(string what, Studio studio, bool isKept)
    {
        studio.Show(isKept ? FramesToRest : 1);
        // The comparison with 1 is made first: a share of 0.2 means kept, and throws if isKept is
        // false. A null share, where no renderer draws, skips the check.
        if (studio.PaintedShare is { } share && share < 1 != isKept)
        {
            throw new InvalidOperationException($"Not {what}: {share:P1} of the window was painted in the last frame.");
        }
    }

    /// <returns>The backdrop.</returns>
    private static Sprite Stage()
    {
        var backdrop = Scene.Add(new Sprite(Backdrop.Menu.Whole));
        Scene.Root.Add(new Sprite(Drawings.Logo, 7), 0, 8.4f);
        foreach (var look in Enum.GetValues<Look>())
        {
            // The column follows the enum's number: 0 stands at x -4.4 and 1 at -2.2. A look
            // numbered 4 would land at 4.4, on the dissolving sprite below.
            Scene.Root.Add(new Sprite(Drawings.Brakk, 2) { Look = look }, -4.4f + 2.2f * (int)look, 5.8f);
        }

        Scene.Root.Add(new Sprite(Drawings.Brakk, 2) { Dissolve = 0.45f }, 4.4f, 5.8f);
        AddTexts(Scene.Add(new Canvas()));
        var sparks = new ParticleStyle(Glow) { Rate = 90, Speed = (0.5f, 2), StartColor = Gold, EndColor = Color.Hex(0xff4010) };
        var comet = Scene.Root.Add(new Trail(Color.Hex(0x60c0ff), 0.5f, 0.7f), -5, -8);
        comet.Add(new Particles(sparks) { AutoPlay = true });
        comet.Animate(0, 1, 1, t => comet.Position = new(10 * t - 5, MathF.Sin(9 * t) - 8));
        return backdrop;
    }

    private static void AddTexts(Canvas canvas)
    {
        BaseBlock[] runes = [Template.Of<BurnBladeManager>(), Template.Of<FlyingGuardManager>(), Template.Of<CoinBagManager>()];
        Array.ForEach(runes, rune => rune.InfoInit(0));
        var samples = runes.Select(rune => (Title: $"{rune.BlockName} 128", Body: rune.Desc)).ToArray();
        foreach (var (row, (title, body)) in samples.Index())
        {
            // Plates 230 high stand 250 apart, at y 320, 70 and -180, which leaves gaps of 20.
            var plate = canvas.Add(new Image(Plate, 1020, 230), 0, 320 - 250 * row);
            plate.Add(new Label(title, 64) { Face = Typeface.Title, Color = Gold, Outline = 0.1f, OutlineColor = Ink }, 0, 55);
            plate.Add(new Label(body, 36, TextWidth) { Wraps = false }, 0, -20);
            plate.Add(new Label(body, Label.SmallestFontSize, TextWidth) { Wraps = false }, 0, -70);
        }

        var window = canvas.Add(new Image(Plate, 420, 200) { ClipsChildren = true }, -300, -440);
        window.Add(new Image(Drawings.Warlock, 380));
        var shout = new Label(Local.GetBlockAttrText(BlockAttr.Combo), 130) { Face = Typeface.Title, Outline = 0.1f, OutlineColor = Ink };
        canvas.Add(shout, 240, -440).LocalRotation = 12;
    }
}
