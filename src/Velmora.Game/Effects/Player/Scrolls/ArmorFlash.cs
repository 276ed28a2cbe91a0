namespace Velmora.Game;

/// <summary>A piece of armor that settles on the hero, shines and fades. It plays as it is created.</summary>
public abstract class ArmorFlash : Sprite
{
    private const float SettleTime = 0.2f;

    private readonly SoundClip clip;

    protected ArmorFlash(Picture picture, SoundClip clip)
        : base(picture, 2)
    {
        this.clip = clip;
        Layer = Engine.Layer.Effects;
    }

    protected override void OnCreated()
    {
        // It grows from and settles back to the width it was given, on both axes.
        var defaultScale = Scale.X;
        SetScale(1.3f * defaultScale);
        Alpha = 0;
        AlphaTo(1, SettleTime);
        ScaleTo(defaultScale, SettleTime).OnDone(() =>
        {
            this.PlayClipOneShot(clip);
            Fx.Burst(Position, Bursts.Magic(Palette.Defense));
        });
        AlphaTo(0, 0.3f).Delay(1);
        Destroy(2);
    }
}
