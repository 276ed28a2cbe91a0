namespace Velmora.Game;

/// <summary>A move for which the frost dragon rises above the board, gathers the cold, strikes and comes down again.</summary>
public abstract class FrostDragonFlight : BaseEffect
{
    protected static readonly Vector2 Summit = new(0, 8);

    private readonly float riseShare;
    private readonly Particles charge;

    /// <param name="riseShare">The share of the prepare time that the rise takes.</param>
    protected FrostDragonFlight(float riseShare)
    {
        this.riseShare = riseShare;
        Layer = Engine.Layer.OverHud;
        charge = Add(new Particles(
            Streams.Gather(Palette.Ice, 2.6f) with { Rate = 80, Size = (0.6f, 1.1f) },
            Streams.Gather(Palette.Ice, 2) with { Picture = Motes.Snowflake, Rate = 20 }), Summit.X, Summit.Y);
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Fly());

    /// <summary>The dragon has reached the top.</summary>
    protected virtual void Risen() { }

    protected abstract void Strike();

    /// <summary>The last chance to give the dragon another cell to land on.</summary>
    protected virtual void Descend() { }

    private Routine Fly()
    {
        Attacker.SetLayer(Engine.Layer.OverHud);
        Origin.MoveTo(Summit, riseShare * PrepareTime).Ease(Ease.InOutCubic);
        PlaySound(Sfx.Wings);
        yield return Wait.For(riseShare * PrepareTime);

        charge.Play();
        PlaySound(Sfx.Charge);
        Risen();
        yield return Wait.For((1 - riseShare) * PrepareTime);

        charge.Stop();
        Strike();
        yield return Wait.For(EffectTime);

        Descend();
        Origin.Settle(AfterTime).Ease(Ease.InOutCubic).OnDone(() => Attacker.SetLayer(Engine.Layer.Board));
    }
}
