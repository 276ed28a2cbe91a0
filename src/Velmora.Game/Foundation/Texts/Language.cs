namespace Velmora.Game;

/// <summary>The language of the game's texts. The settings file stores the number.</summary>
public enum Language
{
    English = 0,
    Chinese = 1,
    Janpanese = 2,
}
