namespace Velmora.Game;

/// <summary>A giant fist that comes down on the target and shakes the screen.</summary>
public abstract class FistEffect : BaseEffect
{
    private const float StartHeight = 2;

    private readonly Sprite fist;
    private readonly float endHeight;

    protected FistEffect(Ramp ramp, float endHeight)
    {
        this.endHeight = endHeight;

        // The blow is heard at a share of the effect time alone, so a long wind-up would put it before the fist.
        (PrepareTime, EffectTime, AfterTime) = (0.03f, 0.32f, 0.28f);
        fist = Add(new Sprite(Art.Icon("fist", ramp), 2.1f) { Alpha = 0, LocalRotation = 180 }, 0, StartHeight);
    }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        fist.AlphaTo(1, PrepareTime);
        fist.MoveLocalYTo(endHeight, EffectTime).Delay(PrepareTime).Ease(Ease.InOutSine);
        fist.AlphaTo(0, AfterTime).Delay(PrepareTime + EffectTime + 0.1f);
        After(0.8f * EffectTime, () =>
        {
            EnemyFx.Quake();
            Land();
        });
    }

    protected override void Place() => Position = EnemyFx.Near(Target);

    /// <summary>What is seen and heard as it hits.</summary>
    protected abstract void Land();
}
