namespace Velmora.Game;

/// <summary>Overpower: one huge golden cut, which looks the same when it is dodged.</summary>
public sealed class FatAttackEffectScript : MeleeEffect
{
    public FatAttackEffectScript()
        : base(Cut(Palette.Gold, 0, 3.8f), Cut(Palette.Attack, 0, 2.8f), Bursts.Sparks(Palette.Gold) with { Spread = 100 })
    {
        (PrepareTime, EffectTime, AfterTime, Priority) = (0.1f, 0.1f, 0.25f, 3);
        HitClip = Sfx.HitHeavy;
        WoundEffectPrefab = Template.Of<HitYellowEffectScript>();
    }

    protected override Routine Strike(bool isHit)
    {
        yield return Wait.For(PrepareTime);
        Swing();
        yield return Wait.For(EffectTime);
        Land(true);
    }
}
