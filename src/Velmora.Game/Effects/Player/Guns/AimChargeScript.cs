/*
 * Places four copies of one mark a quarter turn apart, hidden until the node is created. They then
 * fade in while gliding from 1.2 to 1 unit from the centre, and swing between those distances
 * until DestroySelf fades the node out and destroys it.
 */
namespace Velmora.Game;

/// <summary>Four marks that close in on a target, and breathe there until they are sent away.</summary>
public sealed class AimChargeScript : Node
{
    private const float Near = 1;
    private const float Far = 1.2f;
    private const float MoveTime = 0.5f;
    private const float FadeTime = 0.25f;

    private static readonly Picture Mark =
        Picture.Of(96, 96, Art.Styled(Shape.Path("M12 48L82 16 66 48 82 80z"), Palette.Blood, outline: 6));

    public AimChargeScript()
    {
        (Layer, Opacity) = (Engine.Layer.Effects, 0);
        for (var angle = 0; angle < 360; angle += 90)
        {
            Add(new Sprite(Mark, 0.7f) { LocalRotation = angle, LocalPosition = Angles.Direction(angle) * Far });
        }
    }

    public void DestroySelf() => FadeTo(0, FadeTime).OnDone(() => Destroy());

    protected override void OnCreated()
    {
        FadeTo(1, MoveTime);
        foreach (var mark in Children)
        {
            // The constructor stored each mark's angle as its rotation, so its direction is read
            // back from there.
            var way = Angles.Direction(mark.LocalRotation);
            mark.MoveLocalTo(way * Near, MoveTime).OnDone(() => mark.MoveLocalTo(way * Far, MoveTime).PingPong());
        }
    }
}
