/*
 * Supplies MeleeEffect with a small red cut and a higher, softer slash, and changes when they
 * come.
 */
namespace Velmora.Game;

/// <summary>A quick, thin cut that follows the lunge.</summary>
public sealed class SmallSlashEffectScript : MeleeEffect
{
    public SmallSlashEffectScript()
        : base(Cut(Palette.Blood, -35, 1.9f))
    {
        (PrepareTime, EffectTime, AfterTime) = (0.06f, 0.08f, 0.18f);
        HitClip = Sfx.Slash.Pitched(1.35f).Softened(0.5f);
        WoundEffectPrefab = Template.Of<SwordHitRedLegacyScript>();
    }

    /// <summary>
    /// The cut waits 0.06 seconds for the lunge and lands at 0.14, where the base class would swing
    /// at once.
    /// </summary>
    protected override Routine Strike(bool isHit)
    {
        yield return Wait.For(PrepareTime);
        Swing();
        yield return Wait.For(EffectTime);
        Land(isHit);
    }
}
