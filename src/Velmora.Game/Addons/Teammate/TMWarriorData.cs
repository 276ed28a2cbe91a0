/*
 * Sets five damage per stroke, and hands itself to the skill that spends its gauge.
 */
namespace Velmora.Game;

/// <summary>The warrior's stats.</summary>
public sealed class TMWarriorData : TeammateDataBase
{
    public override int Damage => 5;

    protected override TMActiveSkillDataBase SetActiveSkills() => new TMWarriorChargeSkill(this);
}
