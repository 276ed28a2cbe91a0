namespace Velmora.Game;

/// <summary>Blue sparks that go on until their owner calls <c>DestorySelf</c>.</summary>
public sealed class HitBlueLoopEffectScript : ParticleWound
{
    public HitBlueLoopEffectScript()
        : base(Bursts.Flash(Palette.Defense) with { Rate = 6 }, Bursts.Sparks(Palette.Defense) with { Rate = 50 }) => Life = 0;
}
