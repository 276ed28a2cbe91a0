namespace Velmora.Game;

/// <summary>A straight charge that sprays venom on the runes around the target, even when it is dodged.</summary>
public sealed class WaspChargeEffectScript : InsectFlight
{
    public WaspChargeEffectScript()
        : base(Palette.Poison) => (PrepareTime, EffectTime, AfterTime) = (0.35f, 0.05f, 0.35f);

    protected override Routine Fly(bool lands)
    {
        Origin.MoveTo(Target.Position, PrepareTime).Ease(Ease.InCubic);
        yield return Wait.For(PrepareTime);
        PlaySound(Sfx.Splat);
        LairEffects.SprayAround(Target);
        ReturnHome();
    }
}
