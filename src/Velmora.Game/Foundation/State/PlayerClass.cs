namespace Velmora.Game;

/// <summary>The hero classes. The numbers are saved.</summary>
public enum PlayerClass
{
    Brakk,
    Hunter,
    Warlock,
    None,
}
