namespace Velmora.Game;

/// <summary>A pair of jaws that opens over the target and snaps shut.</summary>
public abstract class BiteEffect : BaseEffect
{
    private readonly Sprite mouthUp;
    private readonly Sprite mouthDown;
    private readonly float gape;
    private readonly float shut;

    /// <param name="jaw">The upper jaw; the lower is the same upside down.</param>
    /// <param name="width">Of a jaw.</param>
    /// <param name="gape">How far each jaw opens from the middle.</param>
    /// <param name="shut">How near the middle each jaw closes.</param>
    protected BiteEffect(Picture jaw, float width, float gape, float shut)
    {
        (this.gape, this.shut) = (gape, shut);
        (PrepareTime, EffectTime, AfterTime) = (0.2f, 0.12f, 0.22f);
        WoundEffectPrefab = Template.Of<BloodExplosionScript>();
        Opacity = 0;
        mouthDown = Add(new Sprite(jaw, width) { Scale = new(0.9f, -1) }, 0, -shut);
        mouthUp = Add(new Sprite(jaw, width), 0, shut);
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Bite());

    /// <summary>An upper jaw 256 by 128: the teeth under a band of gum.</summary>
    protected static Picture Jaw(string teeth, Ramp gum) => Picture.Of(
        256, 128,
        [
            .. Art.Styled(Shape.Path(teeth), Palette.Bone, outline: 6),
            .. Art.Styled(Shape.Path("M12 66Q20 10 128 10T244 66Q200 44 128 44T12 66z"), gum, outline: 6),
        ]);

    private Routine Bite()
    {
        FadeTo(1, PrepareTime / 2);
        MoveJaws(gape, PrepareTime, Ease.OutQuad);
        yield return Wait.For(PrepareTime);
        PlaySound(Sfx.Bite);
        MoveJaws(shut, EffectTime, Ease.InQuart);
        yield return Wait.For(EffectTime);
        PlaySound(Sfx.Blood);
        RunWound();
        FadeTo(0, AfterTime);
    }

    private void MoveJaws(float apart, float time, Ease ease)
    {
        mouthUp.MoveLocalYTo(apart, time).Ease(ease);
        mouthDown.MoveLocalYTo(-apart, time).Ease(ease);
    }
}
