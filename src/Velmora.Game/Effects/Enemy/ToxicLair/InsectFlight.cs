namespace Velmora.Game;

/// <summary>An attack in which the insect itself leaves its cell, with a streak behind it.</summary>
public abstract class InsectFlight : BaseEffect
{
    /// <summary>Over the resting tiles and under the one that flies.</summary>
    private const int TrailOrder = 65;

    protected InsectFlight(Ramp ramp) =>
        Add(new Trail(ramp.Mid, 1.2f, picture: Motes.Band) { Layer = Engine.Layer.Board, Order = TrailOrder });

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        Origin.ReadyMove();
        PlaySound(Sfx.Buzz);
        Start(Fly(acceptEffect));
    }

    protected abstract Routine Fly(bool lands);

    protected override void Place() => Position = Origin.Position;

    protected override void OnLateUpdate() => Position = Origin.Position;

    /// <summary>Hovers for the effect time, and is back on its cell as the after time ends.</summary>
    protected void ReturnHome() => Origin.Settle(AfterTime).Delay(EffectTime).Ease(Ease.InOutSine);
}
