/*
 * Shoots from a distance with its own pole, which the base class's OnInit takes from
 * ChoosePolarity.
 */
namespace Velmora.Game;

/// <summary>A charged marksman. The guards on a board keep their two poles in balance.</summary>
public sealed class ElecGuardianManager : ElectrodeEnemy
{
    public ElecGuardianManager()
        : base(EnemyText.E_ElecGuardian, pole => Art.Glyph("robot-helmet", pole))
    {
        Stats = new(Damage: (12, 13), Hp: (80, 98), Shield: 0, ActionPoint: 2, AttackRange: 3);
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP) => [Shock<ElecBeamEffectScript>(ElecType)];

    protected override bool ChoosesAttack() => Skirmishes();

    protected override int ChoosePolarity()
    {
        // Its own pole is not chosen yet and must stay out of the sum. Two positive guards and one
        // negative give 1, so this one turns negative; a sum of 0 is left to Draw.
        var others = Garrison.OfType<ElecGuardianManager>().Where(guard => guard != this);
        return others.Sum(guard => guard.ElecType == Polarity.Negative ? -1 : 1) switch
        {
            < 0 => Polarity.Positive,
            > 0 => Polarity.Negative,
            _ => Polarity.Draw(),
        };
    }
}
