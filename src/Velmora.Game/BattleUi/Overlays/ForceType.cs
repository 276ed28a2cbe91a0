namespace Velmora.Game;

/// <summary>Whose voice a shout across the screen is.</summary>
public enum ForceType
{
    CurseForce,
}
