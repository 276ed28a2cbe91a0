namespace Velmora.Game;

/// <summary>The explosion of a broken electric shield, which charges the runes around the attacker.</summary>
public sealed class ElecBuffExploScript : ElecEffect
{
    private int buffRange;
    private int showRange;

    public ElecBuffExploScript() => (PrepareTime, EffectTime, AfterTime) = (0.7f, 0.15f, 0.45f);

    /// <param name="buffrange">How many cells away runes are charged.</param>
    /// <param name="showrange">How large it looks.</param>
    public void SetRange(int buffrange, int showrange) => (buffRange, showRange) = (buffrange, showrange);

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Explode());

    protected override void Place() => Position = Origin.Position;

    private Routine Explode()
    {
        Fx.Burst(Position, Streams.Gather(PoleColor, showRange) with { Rate = 120, Duration = PrepareTime });
        PlaySound(Sfx.Charge);
        yield return Wait.For(PrepareTime);
        Fx.Burst(Position, Bursts.Flash(PoleColor, 1.2f), Bursts.Wave(PoleColor, 4), Bursts.Sparks(PoleColor, 8))
            .SetScale(showRange);
        Fork(Position, count: 2 * showRange, reach: 1.8f * buffRange);
        Fx.Bolt(Position, Target.Position, PoleColor, EffectTime + AfterTime);
        EnemyFx.Quake();
        PlaySound(Sfx.ExplosionBig);
        PlaySound(Sfx.Lightning);
        ChargeAround(Origin, buffRange);
    }
}
