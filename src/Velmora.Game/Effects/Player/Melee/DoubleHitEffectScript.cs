namespace Velmora.Game;

/// <summary>Two crossing cuts: the second blow of a double attack.</summary>
public sealed class DoubleHitEffectScript : MeleeEffect
{
    public DoubleHitEffectScript()
        : base(Cut(Palette.Attack, 50), Cut(Palette.Attack, -50))
    {
        (PrepareTime, EffectTime, AfterTime) = (0.08f, 0.02f, 0.2f);
        HitClip = Sfx.Slash.Pitched(1.2f);
        WoundEffectPrefab = Template.Of<SwordHitRedLegacyScript>();
    }
}
