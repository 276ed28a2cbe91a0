/*
 * Plays the whole defeat scene from OnCreated: a red glow swells and a skull forms over one second
 * while three arrows fly in. Their delays of 0.25, 0.35 and 0.45 plus half a second of flight make
 * them strike one by one, the last at 0.95, just before the skull is whole.
 */
namespace Velmora.Game;

/// <summary>The crest of a defeat: a skull takes shape, and three arrows strike it.</summary>
public sealed class ReultLoseShowScript : Widget
{
    private const float FlightTime = 0.5f;

    private static readonly Picture Skull = Art.Icon("broken-skull", Palette.Bone);

    /// <summary>It points left, with its tip at the picture's edge.</summary>
    private static readonly Picture Arrow = Picture.Of(
        240,
        64,
        [
            .. Art.Styled(Shape.Box(new Rect(8, 27, 200, 10), 5), Palette.Wood, 4),
            .. Art.Styled(Shape.Path("M160 32l24-20h46l-22 20 22 20h-46z"), Palette.Blood, 4),
        ]);

    protected override void OnCreated()
    {
        Add(Ui.Glow(Palette.Blood.Deep.WithAlpha(0), 900)).AlphaTo(0.8f, 1);
        Shoot(angle: 140, delay: 0.25f);
        Shoot(angle: 172, delay: 0.35f);
        Shoot(angle: 28, delay: 0.45f);
        // Added after the arrows, the skull covers their tips.
        var skull = Add(new Image(Skull, 380) { Dissolve = 1 });
        skull.Animate(1, 0, 1, value => skull.Dissolve = value);
    }

    private void Shoot(float angle, float delay)
    {
        var way = Angles.Direction(angle);
        // The picture points left, so turning it by the angle of its own place aims it back at the
        // middle.
        var arrow = Add(new Image(Arrow) { LocalPosition = way * 480, LocalRotation = angle, Opacity = 0 });
        arrow.FadeTo(1, FlightTime).Delay(delay);
        arrow.MoveLocalTo(way * 200, FlightTime).Delay(delay).Ease(Ease.InCirc).OnDone(() => this.PlayClipOneShot(Sfx.Stamp, 0.5f));
    }
}
