namespace Velmora.Game;

/// <summary>A skill, and the teammate that it belongs to.</summary>
public abstract class TeammateSkillDataBase(TeammateDataBase teammateData)
{
    public TeammateDataBase TeammateData { get; } = teammateData;
}
