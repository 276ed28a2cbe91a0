namespace Velmora.Game;

/// <summary>Poison that splashes on past what it hit.</summary>
public sealed class PosionHitScript() : ParticleWound(
    Bursts.Cloud(Palette.Poison, 5), Bursts.Flash(Palette.Poison), Bursts.Splash(Palette.Poison, 14) with { Spread = 80 })
{
    protected override void Place()
    {
        base.Place();
        TurnWithBlow();
    }
}
