namespace Velmora.Game;

/// <summary>A guard's thin beam. It gives its own pole to a few runes around the target.</summary>
public sealed class ElecBeamEffectScript : ElecRayEffect
{
    private const int MostRunes = 3;

    public ElecBeamEffectScript()
        : base(strands: 1, width: 0.5f, Sfx.Laser) => (PrepareTime, EffectTime, AfterTime) = (0.15f, 0.3f, 0.2f);

    protected override void ChargeRunes()
    {
        foreach (var rune in Dice.Rules.Shuffled(RunesAround(Target)).Take(MostRunes))
        {
            Charge(rune, ElecType);
        }
    }
}
