namespace Velmora.Game;

/// <summary>The sparks of an ordinary hit.</summary>
public sealed class WoundEffect1Script : ParticleWound
{
    public WoundEffect1Script()
        : base(Bursts.Hit(Palette.Attack)) => Life = ShortLife;
}
