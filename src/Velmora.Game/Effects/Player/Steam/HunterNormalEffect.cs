namespace Velmora.Game;

/// <summary>The Hunter's plain strike: a thin cut that trails vapour.</summary>
public sealed class HunterNormalEffect : MeleeEffect
{
    public HunterNormalEffect()
        : base(Bursts.Cloud(Palette.Steam, 4) with { Spread = 70, Speed = (3, 6), Size = (0.4f, 0.7f) }, Cut(Palette.Wind, -25))
    {
        (PrepareTime, EffectTime, AfterTime) = (0.08f, 0.02f, 0.2f);
        HitClip = Sfx.Slash.Pitched(1.15f).Softened(0.5f);
        WoundEffectPrefab = Template.Of<WoundEffect1Script>();
    }
}
