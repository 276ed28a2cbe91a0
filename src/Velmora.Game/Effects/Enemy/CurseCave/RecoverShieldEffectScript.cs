/*
 * Counts the attacker's armor up from zero while a shield sprite grows over it, then bursts the
 * sprite outwards. SetShield has to be called before Run, since ShieldNum is otherwise zero and
 * the count would end there.
 */
namespace Velmora.Game;

/// <summary>A shield forms over the executioner while its armor counts up from nothing.</summary>
public sealed class RecoverShieldEffectScript : BaseEffect
{
    private readonly Sprite shieldSprite;
    private readonly Particles ps;

    public RecoverShieldEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.6f, 0.2f, 0.3f);
        ps = Add(new Particles(Streams.Gather(Palette.Defense, 2)));
        shieldSprite = Add(new Sprite(Art.Glyph("spiked-shield", Palette.Defense), 3) { Opacity = 0, Scale = new(0.3f) });
    }

    public int ShieldNum { get; private set; }

    public void SetShield(int shield) => ShieldNum = shield;

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Rebuild());

    private Routine Rebuild()
    {
        Position = Origin.ShowObject.Position;
        // The count writes to the attacker itself, replacing the armor it had. The cast drops
        // fractions, so 6.7 is stored as 6.
        Animate(0, ShieldNum, PrepareTime, shield => Attacker.ShieldCurrent = (int)shield);
        shieldSprite.FadeTo(1, PrepareTime);
        shieldSprite.ScaleTo(0.7f, PrepareTime);
        ps.Play();
        PlaySound(Sfx.Repair);
        yield return Wait.For(PrepareTime);

        // It settles as slowly as it grew, and bursts before it has settled.
        var settling = shieldSprite.ScaleTo(0.5f, PrepareTime);
        yield return Wait.For(EffectTime);

        // Settling would take 0.6 s but is stopped after 0.2 s; left running, it would work
        // against the growth to 1.5 below.
        settling.Cancel();
        PlaySound(Sfx.Shield);
        ps.Stop();
        shieldSprite.FadeTo(0, AfterTime);
        shieldSprite.ScaleTo(1.5f, AfterTime);
    }
}
