namespace Velmora.Game;

/// <summary>A ray of frost along the attacker's row or column, through the target and on to the last block.</summary>
public sealed class FrostBeamEffectScript : BaseEffect
{
    private readonly Particles charge;

    public FrostBeamEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.5f, 0.4f, 0.25f);
        charge = Add(new Particles(Streams.Gather(Palette.Ice)));
    }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        var way = (Target.BattlePos - Origin.BattlePos).Unit();
        var last = Blocks
            .Where(block => (block.BattlePos - Origin.BattlePos).Unit() == way)
            .MaxBy(block => Vector2.Distance(block.BattlePos, Origin.BattlePos));
        if (way.X * way.Y == 0 && last is not null)
        {
            Start(Fire(last.Position));
        }
    }

    protected override void Place() => StandOn(Origin);

    private Routine Fire(Vector2 end)
    {
        charge.Play();
        PlaySound(Sfx.Charge);
        yield return Wait.For(PrepareTime);
        charge.Stop();
        PlaySound(Sfx.Beam);
        Fx.Beam(Position, end, Palette.Ice, width: 1.5f, EffectTime + AfterTime);
        foreach (var place in (Vector2[])[Position, Target.Position, end])
        {
            Fx.Burst(place, Bursts.Ice);
        }
    }
}
