namespace Velmora.Game;

/// <summary>The ripple of a ghost slipping out of the world.</summary>
public sealed class GhostShiftEffectScript : BaseEffect
{
    public override void Run(bool acceptEffect, WoundResultType resultType) => Fx.Burst(Origin.Position, Bursts.Magic(Palette.Lilac));
}
