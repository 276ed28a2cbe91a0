namespace Velmora.Game;

/// <summary>Dust and sparks thrown the way of a shove. Whoever shows it also places it.</summary>
public sealed class ImpactWoundEffectManager : ParticleWound
{
    public ImpactWoundEffectManager()
        : base(
            Bursts.Cloud(Palette.Stone) with { Spread = 140 },
            Bursts.Flash(Palette.Gold),
            Bursts.Sparks(Palette.Gold) with { Spread = 90 })
    {
        Life = ShortLife;
    }

    protected override void Place() => TurnWithBlow();
}
