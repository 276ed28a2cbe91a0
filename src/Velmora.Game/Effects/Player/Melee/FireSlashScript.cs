/*
 * Swings the arcs at once, plays the fire sound after 0.08 seconds and wounds the target at 0.18.
 * Strike bypasses MeleeEffect's Land, so the sound is the same for a hit and a dodge.
 */
namespace Velmora.Game;

/// <summary>Two broad arcs of fire, heard before they bite.</summary>
public sealed class FireSlashScript : MeleeEffect
{
    public FireSlashScript()
        : base(Cut(Palette.Fire, 25, 3.3f), Cut(Palette.Gold, -25), Bursts.Glitter(Palette.Fire))
    {
        (PrepareTime, EffectTime, AfterTime, Priority) = (0.08f, 0.1f, 0.25f, 2);
        WoundEffectPrefab = Template.Of<FireSlashHitScript>();
    }

    protected override Routine Strike(bool isHit)
    {
        Swing();
        yield return Wait.For(PrepareTime);
        PlaySound(Sfx.FireHit);
        yield return Wait.For(EffectTime);
        if (isHit)
        {
            RunWound();
        }
    }
}
