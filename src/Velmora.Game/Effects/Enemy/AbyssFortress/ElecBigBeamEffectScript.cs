namespace Velmora.Game;

/// <summary>The colossus's braided beam. It charges every rune around the target.</summary>
public sealed class ElecBigBeamEffectScript : ElecRayEffect
{
    public ElecBigBeamEffectScript()
        : base(strands: 3, width: 0.85f, Sfx.Beam) => (PrepareTime, EffectTime, AfterTime) = (0.25f, 0.45f, 0.3f);

    protected override void ChargeRunes() => ChargeAround(Target);
}
