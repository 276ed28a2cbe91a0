namespace Velmora.Game;

/// <summary>A fist of ice. The frost that it leaves on the target is only a picture.</summary>
public sealed class FrozenFistEffectScript() : FistEffect(Palette.Ice, endHeight: 1)
{
    protected override void Land()
    {
        Fx.Burst(Position, Bursts.Ice);
        IceOverlay.Cover(Target, AfterTime + 0.1f, fadeIn: 0.05f, fadeOut: 0.2f);
        PlaySound(Sfx.Shatter);
    }
}
