namespace Velmora.Game;

/// <summary>The edition of the game: Quendo is Chinese and offers videos, Corvesk is international.</summary>
public enum GameChannel
{
    Quendo,
    Corvesk,
}
