namespace Velmora.Game;

/// <summary>The red spray of a deep cut.</summary>
public sealed class SwordHitRedLegacyScript : ParticleWound
{
    public SwordHitRedLegacyScript()
        : base([.. Bursts.Hit(Palette.Blood), .. Bursts.Blood]) => Life = ShortLife;
}
