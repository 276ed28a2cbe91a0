/*
 * Builds the medal hidden, then shows and hides it through two timed routines. The constructor
 * leaves the pieces at zero opacity or zero scale, with the wings turned to their folded angle.
 * Unfold brings in the disc, then lights and ribbon, then the large wings, and last the small
 * wings and the pennant; Fold takes them away in another order. Both only start the tweens and
 * wait between the groups, so a routine ends while some pieces still move.
 */
namespace Velmora.Game;

/// <summary>The winged medal that unfolds at a new level.</summary>
public sealed class LevelBadge : Widget
{
    /// <summary>
    /// The large wings open from this angle to 0, but leave by turning on to RaisedAngle instead of
    /// coming back.
    /// </summary>
    private const float FoldedAngle = -30;
    private const float RaisedAngle = 45;

    private static readonly Vector2 SmallWingIn = new(90, -50);
    private static readonly Vector2 SmallWingOut = new(120, -70);
    private static readonly Vector2 PennantIn = new(5, 0);
    private static readonly Vector2 PennantOut = new(5, -150);

    // The right wing, with its shoulder at the left edge.
    private static readonly Shape WingShape = Shape.Path(
        "M14 150C30 70 130 76 306 14C300 52 276 76 244 88L286 84C274 116 246 130 212 132L244 140C226 164 196 170 166 164" +
        "L186 180C130 204 40 200 14 150z");

    private static readonly Picture Pennant = Picture.Of(
        150, 150,
        [
            .. Art.Styled(Shape.Path("M20 8H130V134L75 104 20 134z"), Palette.Blood, 5),
            Shape.Path("M32 8V114L75 91 118 114V8").Outline(Palette.Gold.Mid, 2),
        ]);

    private readonly Node lights;
    private readonly Image rays;
    private readonly Particles sparkles;
    private readonly Image smallBanner;
    private readonly Node[] smallWings;
    private readonly Node[] wings;
    private readonly Image levelBorder;
    private readonly Ribbon bigBanner;

    public LevelBadge(int level)
    {
        // Holds the glow and the rays together, so that one fade of this node shows or hides both.
        lights = Add(new Node { Opacity = 0 });
        lights.Add(Ui.Glow(Palette.Gold.Deep, 760));
        rays = lights.Add(new Image(Motes.Rays, 820) { Color = Palette.Gold.Mid.WithAlpha(0.6f), Blend = Blend.Additive });
        smallBanner = Add(new Image(Pennant) { Opacity = 0, LocalPosition = PennantIn });
        smallWings = AddWings(Palette.Gold, 170, SmallWingIn, -18);
        wings = AddWings(Palette.Lilac, 290, new Vector2(70, -20), FoldedAngle);
        // Starts at scale zero rather than transparent, because the disc and the number on it grow
        // and shrink as one.
        levelBorder = Add(new Image(Art.Disc(Palette.EventTile, Palette.Gold), 240) { Scale = Vector2.Zero });
        levelBorder.Add(Ui.Title($"{level}", 124, color: Palette.GoldText));
        bigBanner = Add(new Ribbon(Local.GetCommonText(CommonText.PlayerLevelUp), 460) { Opacity = 0 }, 0, 235);
        sparkles = Add(new Particles(Streams.Twinkle(Palette.Gold, 5)));
    }

    /// <summary>Takes 0.5 s; the last pieces go on moving after that.</summary>
    public Routine Unfold()
    {
        // The groups start at 0, 0.2, 0.3 and 0.5 s. The ribbon's fade runs longest, from 0.2 to
        // 1.2 s.
        levelBorder.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        yield return Wait.For(0.2f);
        bigBanner.FadeTo(1, 1);
        lights.FadeTo(1, 0.5f);
        rays.RotateTo(-360, 24).Loop();
        yield return Wait.For(0.1f);
        foreach (var wing in wings)
        {
            wing.FadeTo(1, 0.3f);
            wing.RotateTo(0, 0.5f).Ease(Ease.OutBack);
        }

        yield return Wait.For(0.2f);
        SlideSmallWings(SmallWingOut, opacity: 1, 0.5f);
        sparkles.Play();
        smallBanner.FadeTo(1, 0.3f);
        smallBanner.MoveLocalTo(PennantOut, 0.5f).Ease(Ease.OutBack);
    }

    /// <summary>Takes 0.65 s, and then 0.3 s more until nothing is left.</summary>
    public Routine Fold()
    {
        smallBanner.FadeTo(0, 0.5f);
        smallBanner.MoveLocalTo(PennantIn, 0.5f).Ease(Ease.InOutElastic);
        yield return Wait.For(0.1f);
        foreach (var wing in wings)
        {
            wing.FadeTo(0, 0.5f);
            wing.RotateTo(RaisedAngle, 0.5f).Ease(Ease.InBack);
        }

        // Small wings and lights start to go at 0.1 + 0.25 = 0.35 s, the ribbon and the disc at
        // 0.65 s. Their 0.3 s tweens end at 0.95 s, after the lights at 0.85 s.
        yield return Wait.For(0.25f);
        SlideSmallWings(SmallWingIn, opacity: 0, 0.3f);
        sparkles.Stop();
        lights.FadeTo(0, 0.5f);
        yield return Wait.For(0.3f);
        bigBanner.FadeTo(0, 0.3f);
        levelBorder.ScaleTo(0, 0.3f);
    }

    /// <summary>The left wing is the right one in a mirror, so both take the same places and angles.</summary>
    private Node[] AddWings(Ramp ramp, float width, Vector2 shoulder, float angle)
    {
        var picture = Picture.Of(320, 214, Art.Styled(WingShape, ramp, 6));
        return [AddWing(-1), AddWing(1)];

        // The outer node only mirrors: at a side of -1 a shoulder at x 70 appears at -70, and
        // turns are mirrored too. The image inside is what gets returned, so tweens work in
        // unmirrored coordinates and need no case for the left side. Its pivot lies near the
        // shoulder, so the wing swings from there and not from its middle.
        Node AddWing(float side) => Add(new Node { Scale = new Vector2(side, 1) }).Add(
            new Image(picture, width) { Pivot = new Vector2(0.05f, 0.3f), LocalPosition = shoulder, LocalRotation = angle, Opacity = 0 });
    }

    /// <summary>
    /// Serves both directions: Unfold passes the outer place with opacity 1, Fold the inner place
    /// with opacity 0. The angle set in the constructor stays as it is.
    /// </summary>
    private void SlideSmallWings(Vector2 shoulder, float opacity, float time)
    {
        foreach (var wing in smallWings)
        {
            wing.FadeTo(opacity, time);
            wing.MoveLocalTo(shoulder, time);
        }
    }
}
