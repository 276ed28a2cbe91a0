namespace Velmora.Game;

/// <summary>Two hammers that take turns on the spot where the node stands.</summary>
public sealed class ForgeHammers : Node
{
    private const float RaisedAngle = 60;

    // It lies level with its handle to the left, as at the moment of the blow.
    private static readonly Picture Hammer = Picture.Of(
        300, 180,
        [
            .. Art.Styled(Shape.Box(new Rect(12, 74, 210, 28), 12), Palette.Wood, 6),
            .. Art.Styled(Shape.Path("M200 14h68l14 26v100l-14 26h-68l-14-26V40z"), Palette.Steel, 6),
            Shape.Path("M188 46h92M188 134h92").Outline(Palette.Steel.Deep, 2.5f),
        ]);

    private readonly Image left;
    private readonly Image right;
    private readonly Particles sparks;

    public ForgeHammers()
    {
        Opacity = 0;
        left = AddHammer(1);
        right = AddHammer(-1);
        sparks = Add(new Particles(Bursts.Hit(Palette.Fire)) { Scale = new Vector2(1.5f) });
    }

    public Routine Work()
    {
        FadeTo(1, 0.1f);

        // The anvil rings at the first blow; the others only spark.
        Strike(left, rings: true);
        yield return Wait.For(0.5f);
        Strike(right);
        yield return Wait.For(0.5f);
        Strike(left);
        FadeTo(0, 0.3f).Delay(0.8f);
        yield return Wait.For(1.5f);
    }

    private Image AddHammer(float side) => Add(new Node { Scale = new Vector2(side, 1) })
        .Add(new Image(Hammer) { Pivot = Pivots.Left, LocalRotation = RaisedAngle }, -270, 80);

    private void Strike(Image hammer, bool rings = false) => hammer.RotateTo(0, 0.2f).Ease(Ease.InExpo).OnDone(() =>
    {
        sparks.Play();
        if (rings)
        {
            this.PlayClipOneShot(Sfx.Anvil);
        }

        hammer.RotateTo(RaisedAngle, 0.3f).Ease(Ease.OutCubic).Delay(0.3f);
    });
}
