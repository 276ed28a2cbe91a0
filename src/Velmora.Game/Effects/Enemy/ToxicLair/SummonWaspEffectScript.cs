namespace Velmora.Game;

/// <summary>Two wasps appear far from the target, armed to dive on the cell where it now stands.</summary>
public sealed class SummonWaspEffectScript : BaseEffect
{
    private const int Wasps = 2;

    /// <summary>Half the least number of rows and columns between the target and a new wasp.</summary>
    private const int FarRange = 2;

    private readonly Particles call;

    public SummonWaspEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.6f, 0.1f, 0.35f);
        call = Add(new Particles(Bursts.Wave(Palette.Gold, 5) with { Rate = 6 }, Streams.Twinkle(Palette.Gold, 3)));
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Summon());

    private Routine Summon()
    {
        Position = Origin.ShowObject.Position;
        call.Play();
        PlaySound(Sfx.Buzz.Pitched(0.7f));
        yield return Wait.For(PrepareTime);
        call.Stop();
        PlaySound(Sfx.Summon);
        for (var i = 0; i < Wasps; i++)
        {
            if (BlockHelper.GetRandomNatureFarFromTarget(Blocks, Target, FarRange, includeLocked: false) is { } rune)
            {
                Fx.Burst(rune.Position, Bursts.Magic(Palette.Gold));
                var wasp = LairEffects.Replace<WaspChargerManager>(rune, Origin);
                wasp.SetBomb(Target.BattlePos, Target.Position);
                wasp.Wake();
            }
        }
    }
}
