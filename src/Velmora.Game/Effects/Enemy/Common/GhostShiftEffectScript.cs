namespace Velmora.Game;

/// <summary>The ripple of a ghost slipping out of the world. It stands on the ghost.</summary>
public sealed class GhostShiftEffectScript : BaseEffect
{
    private readonly Particles ringPs;

    public GhostShiftEffectScript() => ringPs = Add(new Particles(Bursts.Magic(Palette.Lilac)));

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        Position = Origin.Position;
        ringPs.Play();
    }
}
