namespace Velmora.Game;

/// <summary>The Hunter's preparation blade: a blue wave that leaves the hero for the target.</summary>
public sealed class BlueBladeEffectScript : MeleeEffect
{
    public BlueBladeEffectScript()
        : base(
            Cut(Palette.Defense, 0, 2.6f) with { Radius = default, Speed = (13, 13), Life = (0.32f, 0.32f) },
            Bursts.Sparks(Palette.Ice, 10) with { Spread = 50, Speed = (9, 17) })
    {
        (PrepareTime, EffectTime, AfterTime, Priority) = (0.14f, 0.02f, 0.2f, 1);
        HitClip = Sfx.Stab;
        WoundEffectPrefab = Template.Of<HitWhite4Manager>();
    }

    protected override void Place() => StandOn(Origin);
}
