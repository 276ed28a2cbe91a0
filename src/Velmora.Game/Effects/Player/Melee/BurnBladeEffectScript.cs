namespace Velmora.Game;

/// <summary>The burning blade: a fiery cut that roars whether or not it lands.</summary>
public sealed class BurnBladeEffectScript : MeleeEffect
{
    public BurnBladeEffectScript()
        : base(Cut(Palette.Fire, -20, 2.8f), Streams.Jet(Motes.Flame, Palette.Fire, 1.2f, 150) with { Duration = 0.14f, EndSize = 1.2f })
    {
        (PrepareTime, EffectTime, AfterTime, Priority) = (0.12f, 0.03f, 0.25f, 2);
        // Its one sound is the roar of the flame as it is drawn.
        (HitClip, SwingClip) = (null, null);
        WoundEffectPrefab = Template.Of<FireWoundScript>();
    }

    protected override Routine Strike(bool isHit)
    {
        PlaySound(Sfx.Fire);
        return base.Strike(isHit);
    }
}
