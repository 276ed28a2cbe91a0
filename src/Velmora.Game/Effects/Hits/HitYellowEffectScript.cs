namespace Velmora.Game;

/// <summary>The golden flash of a heavy blow.</summary>
public sealed class HitYellowEffectScript : ParticleWound
{
    public HitYellowEffectScript()
        : base([.. Bursts.Hit(Palette.Gold), Bursts.Wave(Palette.Gold)]) => Life = ShortLife;
}
