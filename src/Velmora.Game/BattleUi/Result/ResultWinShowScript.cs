/*
 * Builds turning rays, two laurel halves and a crown as the widget is created, and lets their
 * tweens run side by side. RiseTime sets the pace: rays and crown take that one second, and the
 * sparks go off at its end and 0.1 seconds later. The branches start 0.25 seconds late, so they
 * come to rest after the first sparks.
 */
namespace Velmora.Game;

/// <summary>The crest of a victory: a crown rises, laurels close around it and sparks fly.</summary>
public sealed class ResultWinShowScript : Widget
{
    private const float RiseTime = 1;
    private const float LeafAngle = 30;
    private const float LaurelSize = 440;

    private static readonly Picture Crown = Art.Glyph("imperial-crown", Palette.Gold);
    private static readonly Picture Laurels = Art.Icon("laurels", Palette.Potion);

    /// <summary>The left branch of the wreath.</summary>
    private static readonly Picture Branch = Picture.Of(128, 256, Shape.Of(Laurels, new Rect(0, 0, 256, 256)));

    protected override void OnCreated()
    {
        var rays = Add(new Image(Motes.Rays, 900) { Color = Palette.Gold.Mid.WithAlpha(0), Blend = Blend.Additive });
        rays.AlphaTo(0.45f, RiseTime);
        // A full turn ends where it began, so the loop shows no jump.
        rays.RotateTo(-360, 40).Loop();

        CloseBranch(side: -1);
        CloseBranch(side: 1);
        var crown = Add(new Image(Crown, 280) { Opacity = 0 }, 0, -110);
        crown.FadeTo(1, RiseTime);
        crown.MoveLocalYTo(27, RiseTime).Ease(Ease.OutQuad);

        After(RiseTime, () => Sparkle(Bursts.Wave(Palette.Gold, 7)));
        After(RiseTime + 0.1f, () => Sparkle(Bursts.Glitter(Palette.Gold, 30) with { Speed = (4, 13) }));
    }

    private void CloseBranch(int side)
    {
        const float Delay = 0.25f;
        // Side -1 keeps the left half as drawn and starts it at 30 degrees; side 1 mirrors it and
        // starts at -30. Both turn to 0.
        var branch = Add(new Image(Branch, LaurelSize / 2), 0, -LaurelSize / 2);
        (branch.Pivot, branch.Scale) = (new Vector2(1, 0), new Vector2(-side, 1));
        (branch.Opacity, branch.LocalRotation) = (0, -side * LeafAngle);
        branch.FadeTo(1, RiseTime).Delay(Delay);
        branch.RotateTo(0, RiseTime).Delay(Delay).Ease(Ease.OutQuad);
    }

    private void Sparkle(ParticleStyle style) => Fx.Burst(Position, style).Layer = Engine.Layer.Overlay;
}
