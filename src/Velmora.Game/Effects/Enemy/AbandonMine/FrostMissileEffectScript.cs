namespace Velmora.Game;

/// <summary>The frost dragon gathers the cold into a shard and spits it at the target.</summary>
public sealed class FrostMissileEffectScript : BaseEffect
{
    private const float FlightTime = 0.5f;

    public FrostMissileEffectScript() => (PrepareTime, EffectTime, AfterTime) = (0.4f, FlightTime, 0.25f);

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        Fx.Burst(Origin.Position, Streams.Gather(Palette.Ice, 1.7f) with { Duration = PrepareTime });
        PlaySound(Sfx.Ice);
        After(PrepareTime, () => Add(new FrostStoneEffectScript()).Init(Origin, Target, FlightTime));
        After(PrepareTime + FlightTime, () => PlaySound(Sfx.Shatter));
    }
}
