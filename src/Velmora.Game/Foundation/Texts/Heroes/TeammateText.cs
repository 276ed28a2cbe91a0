namespace Velmora.Game;

/// <summary>The teammate warrior's name and description.</summary>
public enum TeammateText
{
    TMWarriorName,
    TMWarriorDesc,
}
