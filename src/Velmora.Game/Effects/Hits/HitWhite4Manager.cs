namespace Velmora.Game;

/// <summary>The white flash of a blunt blow.</summary>
public sealed class HitWhite4Manager : ParticleWound
{
    public HitWhite4Manager()
        : base(Bursts.Hit(Palette.Steel)) => Life = ShortLife;
}
